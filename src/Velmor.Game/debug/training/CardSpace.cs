namespace Client.Scenes.DebugMenu.Learning;

/// <summary>The pile that a solitaire card lies in.</summary>
public enum CardSpace
{
    None,
    SacredCardsSpace,
    HandSpace,
    FieldSpace1,
    FieldSpace2,
    FieldSpace3,
    FieldSpace4,
    DeploymentSpace1,
    DeploymentSpace2,
    DeploymentSpace3,
    DeploymentSpace4,
}
