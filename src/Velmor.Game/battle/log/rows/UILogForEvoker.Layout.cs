/*
 * Builds a row about one side, mirrored by isOwn: a belt, a portrait well and a description.
 * IconLocator stays empty here, for Setup to put the player's icon in.
 */
namespace Client.Scenes.Battle;

public sealed partial class UILogForEvoker
{
    private const float FaceSize = 128;

    public static UILogForEvoker Create(bool isOwn)
    {
        var row = LogLayouts.Row(LogRecord.SideRowHeight).Attach<UILogForEvoker>();
        return row.Add(
            row.Belt = LogLayouts.Belt(isOwn),
            Kit.Well(FaceSize, FaceSize)
                .AtEdge(isOwn, 16)
                .Add(row.IconLocator = Kit.Group("Face").Size(FaceSize, FaceSize).Scaled(0.92f)),
            row.Description = Kit.Strong(size: 32).BesidePortrait(isOwn, top: Theme.Gap, bottom: Theme.Gap)
        );
    }
}
