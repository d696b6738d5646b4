/*
 * Builds the plate of a monster's info: a gold strip with the element's icon on the left, the
 * power in the middle and the mark of a passive skill at the upper right. It fills the properties
 * that Setup and OnLateFrame rely on.
 */
using Client.DataModel;

namespace Client.Scenes.Battle;

public sealed partial class UIMonsterInfo
{
    public static IPart Create()
    {
        var info = Kit.Group("MonsterInfo").Attach<UIMonsterInfo>();
        // Range takes a start and a count, so this runs from 1 up to the number of Generic itself.
        // The null put in front fills index 0, and an element's number is thereby its index in
        // ElementSprites.
        var elements = Enumerable.Range(1, (int)UnitElement.Generic);
        info.ElementSprites = [null, .. elements.Select(element => Kit.Art($"element_{element}"))];
        info.Number = Kit.GlyphNumber(28).Named("Power").At(14, 0);
        info.Number.FormatEvent = info.BuffFormatter;
        info.InduceIcon = Kit.Icon(Surfaces.RoundButton, 30)
            .Named("Induce")
            .At(62, 16)
            .Add(Kit.Icon(StagingArt.Spark, 20).Tinted(Theme.BrightGold));
        return info.Add(
            Kit.Picture(Surfaces.GoldPlate)
                .Size(126, 36)
                .At(6, -24)
                .Add(info.ElementIcon = Kit.Icon(null, 42).At(-54, 0), info.Number, info.InduceIcon)
        );
    }
}
