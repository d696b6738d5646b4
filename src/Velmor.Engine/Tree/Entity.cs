using System.Diagnostics.CodeAnalysis;

namespace Velmor.Engine;

/// <summary>What nodes and components share: a name, and a life that ends by destruction.</summary>
public abstract class Entity
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Questions that may be put to a null reference too.</summary>
public static class EntityExtensions
{
    /// <summary>True unless the reference is null or what it refers to has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null for a destroyed entity, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
