namespace Kavo.Foundation;

/// <summary>A root that survives scene loads, with whatever is placed under it.</summary>
public sealed class SingletonRoot : Singleton<SingletonRoot>;
