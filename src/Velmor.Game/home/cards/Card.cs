using Client.DataModel;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

/// <summary>Draws one card anywhere outside battle. It shows its back until its illustration has loaded.</summary>
public sealed partial class Card : TaskNode
{
    public const float CardWidth = 127.5f;
    public const float CardHeight = 170;
    public const float GaugeWidth = 133;

    public CardModel? CardModel { get; set; }
    public CardGaugeType GaugeType { get; set; }

    /// <summary>Whether the front shows the card's own illustration.</summary>
    public bool CompletedLoadCardIllust { get; set; }

    /// <summary>Whether the front waits for a turn-up, even when its illustration has come.</summary>
    public bool IsViewWait { get; set; }

    public bool IsUsed { get; set; }
    public bool IsFront { get; set; }

    public static ModelHome? HomeModel => ModelHome.Instance;
    public static Texture? CardBackTexture => HomeModel?.CardBackIllust;

    public Rect RectTransform => (Rect)Node;
    public bool IsViewGauge => GaugeType != CardGaugeType.None;
    public long Id => CardModel?.Id ?? -1;
    public string UniqueId => CardModel?.UniqueId ?? "";

    public Material IllustMaterial
    {
        get => Illust.Material!;
        set => Illust.Material = value;
    }

    /// <summary>Shows a dash for an AF below 1.</summary>
    public static void AfFormatter(GuiNumber o) =>
        o.Buffer?.Append(o.CurrentValue < 1 ? "-" : ModelHome.KeyOf(o.CurrentValue));

    /// <summary>Shows a card, unless the widget shows that copy already.</summary>
    public void SetCardModel(CardModel? data, CardGaugeType gaugeType) =>
        SetCardModelToCardList(data, gaugeType, isViewWait: false, isView: true);

    /// <summary>Shows a card as one that is not owned.</summary>
    public void SetCardModel(long cardId, CardGaugeType gaugeType) =>
        SetCardModel(new CardModel().SetUp(cardId), gaugeType);

    /// <summary>The form for a paged grid, whose cards may be out of view or wait to be turned up.</summary>
    public void SetCardModelToCardList(CardModel? data, CardGaugeType gaugeType, bool isViewWait, bool isView)
    {
        if (data is null || data.UniqueId == CardModel?.UniqueId)
        {
            return;
        }

        Fill(data, gaugeType, isViewWait);
        SetObjectParent(isView);
        if (!TakeCachedIllust())
        {
            HomeModel?.HomeStateDelegates.SequentialLoadCardIllust(Id);
        }
        if (isView)
        {
            SwitchingCardUI(CompletedLoadCardIllust && !isViewWait);
        }
        GaugeUpdate();
    }

    /// <summary>The form for a reward, which brings its own illustration and is never dimmed.</summary>
    public void SetCardModelToAcquisition(long cardId, Texture? cardIllust)
    {
        Fill(new CardModel().SetUp(cardId), CardGaugeType.None, isViewWait: false);
        SetObjectParent(true);
        (Illust.Texture, CompletedLoadCardIllust) = (cardIllust ?? CardArt.StandIn, true);
        ShowFace(front: true);
        UsedObj.SetActive(false);
        GaugeUpdate();
        SetFade(false);
    }

    /// <summary>Follows the owned copy's power and level.</summary>
    public void GaugeUpdate()
    {
        if (CardModel is not { } model)
        {
            return;
        }

        model.Reload();
        SetPower(model.Power);
        SetFade(!model.HasServerData);
        CardLevelInfo.Node.SetActive(model.HasServerData && GaugeType != CardGaugeType.CardDetail);
        if (GaugeType is CardGaugeType.None or CardGaugeType.CardList)
        {
            CardLevelInfo.SetUI(model, isViewLevelUpTag: GaugeType == CardGaugeType.CardList);
        }
    }

    /// <summary>Chooses a face. The front is drawn only once its illustration has come.</summary>
    public void SwitchingCardUI(bool isFront)
    {
        IsFront = isFront;
        var showsFront = isFront && CompletedLoadCardIllust;
        ShowFace(showsFront);
        UsedObj.SetActive(showsFront && IsUsed && !AppliedRequesTurnUp);
    }

    /// <summary>Becomes a duplicate of another card, in its place.</summary>
    public void Copy(Card card)
    {
        SetCardModel(card.CardModel, card.GaugeType);
        Illust.Texture = card.Illust.Texture;
        Node.LocalScale = card.Node.LocalScale;
        Node.Position = card.Node.Position;
    }

    /// <summary>Forgets the card and hides the widget.</summary>
    public void Reset(bool isResetTexture)
    {
        (CardModel, CompletedLoadCardIllust) = (null, false);
        SwitchingCardUI(false);
        if (isResetTexture)
        {
            Illust.Texture = null;
        }
        StraightenFaces();
        SetFade(false);
        SetActive(false);
    }

    public void SetFade(bool value) => FadeObj.SetActive(value);

    public void SetUsedObj(bool value) => UsedObj.SetActive(IsUsed = value);

    public void SetObjectParent(bool value) => ObjectParent.SetActive(value);

    public void SetLevelUI(int value) => CardLevelInfo.SetLevelUI(value);

    public void SetPower(int value) => PowerNumber.Value = value;

    public override int OnUpdate(float dt)
    {
        Sm.Tick();
        return 0;
    }

    /// <summary>Takes the card out of its task tree at once, for a screen that lets the card go.</summary>
    public void LeaveTaskTree()
    {
        Remove(this);
        RemoveFromParent();
    }

    protected override void Discard() => Killed = false;

    protected override void OnFrame()
    {
        if (CardModel is not null && !CompletedLoadCardIllust && TakeCachedIllust() && !IsViewWait)
        {
            SwitchingCardUI(true);
        }
    }

    private void Fill(CardModel data, CardGaugeType gaugeType, bool isViewWait)
    {
        Sm.Init(StateMain_);
        StraightenFaces();
        AppliedRequesTurnUp = AppliedReqestScaleOut = false;
        SetActive();

        (CardModel, GaugeType, IsViewWait) = (data, gaugeType, isViewWait);
        NameText.Text = GameData.OmittedCardName(data.Name, DefineHome.ShortMaxCardNameLength);
        SetPower(data.Power);
        PowerNumber.Apply();
        AfImage.Sprite = AfSprites.SafeElementAt(data.Af);
        ElementImage.Sprite = ElementSprites.SafeElementAt((int)data.Element - 1);
    }

    private bool TakeCachedIllust()
    {
        var cached = HomeModel?.GetCardIllust(Id);
        Illust.Texture = cached ?? Illust.Texture;
        return CompletedLoadCardIllust = cached is not null;
    }

    private void ShowFace(bool front)
    {
        if (front)
        {
            IllustMaterial.SetTexture(MaterialKeys.MaskTexture, RarityTextures[0]);
            IllustMaterial.SetTexture(MaterialKeys.RareTexture, RarityTextures.SafeElementAt((int)CardModel!.Rarity));
        }
        IllustBack.Texture = CardBackTexture;
        Illust.Node.SetActive(front);
        IllustBack.Node.SetActive(!front);
    }

    private void StraightenFaces()
    {
        Pose(Illust, degrees: 0, scale: 1);
        Pose(IllustBack, degrees: 0, scale: 1);
    }
}
