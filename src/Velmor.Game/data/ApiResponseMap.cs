using Kavo.Foundation;
using Server.Common.Network;

namespace Client.DataModel;

/// <summary>The stored replies of the web API, by endpoint.</summary>
public sealed class ApiResponseMap : InspectableMap<string, SuccessResponse, ApiResponseMapPair>;

/// <summary>One entry of an <see cref="ApiResponseMap"/>.</summary>
public sealed class ApiResponseMapPair : InspectableKvp<string, SuccessResponse>;
