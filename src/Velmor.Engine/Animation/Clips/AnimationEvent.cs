using System.Text.Json.Serialization;

namespace Velmor.Engine;

/// <summary>A named message at a moment of a clip, for the components on the node that plays it.</summary>
public sealed record AnimationEvent(float Time, string Name, string Text = "", float Number = 0)
{
    /// <summary>Code to run in place of the message, for a clip that is written beside its layout.</summary>
    [JsonIgnore]
    public Action? Callback { get; init; }

    /// <summary>Offers the event to every <see cref="IAnimationEventReceiver"/> on the node.</summary>
    public void SendTo(Node node)
    {
        if (Callback is not null)
        {
            Callback();
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IAnimationEventReceiver)?.ReceiveAnimationEvent(this);
        }
    }
}
