using Server.Common.Network;

namespace Server;

/// <summary>A reply that confirms success and nothing else.</summary>
public abstract class DummyResponse(SuccessResponse reply) : SuccessResponse(reply)
{
    public int Dummy { get; } = reply.Result.Int();
}
