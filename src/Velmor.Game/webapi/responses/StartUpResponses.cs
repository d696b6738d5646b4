using Server.Common.Network;

namespace Server;

/// <summary>The addresses of the servers.</summary>
public sealed class GetDomainResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    /// <summary>Never null: without it no later request would have an address.</summary>
    public string ServerDomain { get; } =
        reply.Result.Text() ?? throw new InvalidDataException("The reply names no server.");
    public string? AssetDomain { get; } = reply.Result.Text();
    public string? HtmlDomain { get; } = reply.Result.Text();
    public bool IsExam { get; } = reply.Result.Bool();
}

/// <summary>A new identity for this device.</summary>
public sealed class GetUuidResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? Uuid { get; } = reply.Result.Text();
}

/// <summary>The asset version to hold and the date of the terms of service.</summary>
public sealed class LaunchResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public string? AssetVersionAtBoot { get; } = reply.Result.Text();
    public TermsOfServiceParameterParam TermsOfServiceParameter { get; } =
        reply.Result.Record<TermsOfServiceParameterParam>();

    public sealed class TermsOfServiceParameterParam : ResponseRecord
    {
        public DateTime UpdateTermsOfServiceDate => Data.Date();
    }
}

/// <summary>Nothing stands between the player and the home scene.</summary>
public sealed class CheckBeforeTransitionHomeResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>What the server changed when it settled a battle that was cut off.</summary>
public sealed class CheckFightDisconnectResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ItemTradeListParam[] ItemTradeList { get; } = reply.Result.Records<ItemTradeListParam>();

    public sealed class ItemTradeListParam : ItemTradeShape;
}

/// <summary>A server test that should have failed with maintenance.</summary>
public sealed class ThrowErrorMaintenanceResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>A server test that should have failed with a required update.</summary>
public sealed class ThrowErrorNeedApplicationUpdateResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>The server updated its resources.</summary>
public sealed class UpdateResourceResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>The server took a resource version.</summary>
public sealed class UploadResourceResponse(SuccessResponse reply) : DummyResponse(reply);

/// <summary>The files of a resource folder.</summary>
public sealed class GetResourceListResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public ResourceListParam[] ResourceList { get; } = reply.Result.Records<ResourceListParam>();

    public sealed class ResourceListParam : ResponseRecord
    {
        public string? FileName => Data.Text();
    }
}
