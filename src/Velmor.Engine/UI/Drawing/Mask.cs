namespace Velmor.Engine.UI;

/// <summary>Clips the drawing and the touches of everything on and below its node to the node's rectangle.</summary>
public sealed class Mask : Widget;
