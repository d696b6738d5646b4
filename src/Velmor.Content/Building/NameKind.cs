namespace Velmor.Content;

/// <summary>The kinds of name by which one piece of content refers to another.</summary>
public enum NameKind
{
    /// <summary>A text id.</summary>
    Text,

    /// <summary>An archive's name. Archives provide their own names.</summary>
    Archive,

    /// <summary>"archive/asset". Assets provide their own names.</summary>
    Asset,

    /// <summary>"sheet/cue".</summary>
    Cue,

    /// <summary>The name of an evoker's animation state.</summary>
    Motion,

    /// <summary>A path on the HTML server. Pages provide their own names.</summary>
    Page,
}
