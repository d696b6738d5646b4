namespace Client.Scenes.Home;

/// <summary>What moves the evoker on the home top: the greeting after start-up, or a tap.</summary>
public enum HomeEvokerMotionTrigger
{
    Entree,
    Touch,
}
