/*
 * Keeps the data of one log row apart from its view. LogManager creates a record, has one of the
 * SetAs methods fill it, and adds the returned height to the list. As the row scrolls in and out
 * of sight, ShowObject takes a view from the manager's pool and HideObject gives it back.
 * DetachFromScene cuts the tie to the manager, and AttachManager must restore it before the row
 * can be shown again.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>One row of the battle log. It has a view only while it is in sight, and outlives the battle scene.</summary>
public sealed class LogRecord(LogManager? manager, string prefabName)
{
    public const float TallBannerHeight = 100;
    public const float BannerHeight = 80;
    public const float SideRowHeight = 175;

    public LogRecordType Type { get; private set; }
    public string Description { get; set; } = "";

    /// <summary>The top of the row, measured down from the top of the list.</summary>
    public float Y0 { get; private set; }
    public float Y1 { get; private set; }
    public float Height => Y1 - Y0;

    /// <summary>1 for this device's side, 2 for the opponent, 0 for neither.</summary>
    public int PlayerId { get; private set; }
    public Color Color { get; set; } = Color.White;

    public MonsterRecord? UnitData { get; private set; }
    public BattleFieldPlace Place { get; private set; } = BattleFieldPlace.None;
    public int BasePower { get; private set; }
    public int TotalPower { get; private set; }
    public LogStatus Status { get; private set; }

    /// <summary>Null while the record is carried between scenes.</summary>
    public LogManager? Manager { get; private set; } = manager;
    public string PrefabName => prefabName;
    public UILogObjectBase? ViewObject { get; private set; }

    public Rect? BannerRoot => Manager?.BannerRoot;
    public ObjectPool? ObjectPool => Manager?.ObjectPool;

    public static float HeightOfBanner(LogTypeId id) =>
        id is LogTypeId.Turn or LogTypeId.EvokePower or LogTypeId.InvokePower ? TallBannerHeight : BannerHeight;

    /// <returns>The height of the row.</returns>
    public float SetAsBanner(LogTypeId id, string text, float y0) =>
        Set(LogRecordType.Banner, text, y0, HeightOfBanner(id));

    /// <returns>The height of the row.</returns>
    public float SetAsEvoker(PlayerData side, string text, float y0)
    {
        // Index counts from 0, so the shift leaves 0 free to mean neither side.
        PlayerId = side.Index + 1;
        return Set(LogRecordType.Evoker, text, y0, SideRowHeight);
    }

    /// <returns>The height of the row.</returns>
    public float SetAsSkill(Card card, string text, float y0)
    {
        PlayerId = card.PlayerIndex + 1;
        UnitData = card.UnitData;
        // Place, powers and status are taken now, so the row keeps what held when the skill was
        // logged, even if the card changes later.
        Place = (BattleFieldPlace)card.FieldPlace;
        BasePower = card.BasePower;
        TotalPower = card.TotalPower;
        Status = StatusOf(card);
        return Set(LogRecordType.Skill, text, y0, SideRowHeight);
    }

    public void ShowObject()
    {
        // ShowRows also calls this for rows already in sight, so an existing view is kept. Without
        // a manager there is no pool, and the method ends without a view.
        ViewObject ??= ObjectPool?.NewObjectAsComponent<UILogObjectBase>(PrefabName);
        if (ViewObject is null)
        {
            return;
        }

        // Manager is set whenever a view exists: the view comes from its pool, and DetachFromScene
        // hides the row before clearing it.
        ViewObject.Setup(Manager!, this);
        GameHelper.SetParentAndResetSRT(BannerRoot, ViewObject.Node);
        ((Rect)ViewObject.Node).AnchoredPosition = new Vector2(0, -Y0);
        ViewObject.Node.SetActive(true);
    }

    public void HideObject()
    {
        // The view is released before it goes back to the pool, then forgotten so that the next
        // ShowObject asks for another.
        ViewObject?.Release();
        ObjectPool?.DelObject(ViewObject?.Node);
        ViewObject = null;
    }

    public void AttachManager(LogManager manager) => Manager = manager;

    public void DetachFromScene()
    {
        // Must come first, because the pool is reached through Manager.
        HideObject();
        Manager = null;
    }

    private static LogStatus StatusOf(Card card)
    {
        // Max serves as the count of elements and is itself left out.
        var elements = Enumerable.Range(0, (int)UnitElement.Max).ToArray();
        // One matching element is enough for a flag. The flags combine, so a hidden card with an
        // induce skill gets Passive and Hidden together.
        return When(elements.Any(DealsMore), LogStatus.RaisedDamage)
            | When(elements.Any(Resists), LogStatus.Resistant)
            | When(card.HasInduceSkill, LogStatus.Passive)
            | When(card.IsFieldState(UnitState.Dazzle), LogStatus.Dazzle)
            | When(card.IsFieldState(UnitState.Hidden), LogStatus.Hidden);

        static LogStatus When(bool holds, LogStatus status) => holds ? status : LogStatus.None;

        bool DealsMore(int element) => PlayerData.GetDamageVar(card.TeamData, card.OppoData, element) > 0;

        // The teams are swapped against DealsMore: here a negative value means that the opponent's
        // damage to this side is reduced.
        bool Resists(int element) =>
            PlayerData.GetDamageVar(card.OppoData, card.TeamData, element) < 0
            || card.IsEffectInvalid(element)
            || card.IsDamageInvalid(element)
            || card.IsVanishInvalid(element);
    }

    /// <summary>
    /// Rows join without gaps when y0 is the list's current height: a banner of 100 at 0 is
    /// followed by a side's row from 100 to 275.
    /// </summary>
    private float Set(LogRecordType type, string text, float y0, float height)
    {
        (Type, Description, Y0, Y1) = (type, text, y0, y0 + height);
        return height;
    }
}
