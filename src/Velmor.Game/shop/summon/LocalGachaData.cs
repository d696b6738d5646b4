using Client.DataModel;

namespace Client.Scenes.Home.Summon;

/// <summary>One summon of the list: the single draw, which stands for it, and the multi draw of its lottery.</summary>
public sealed class LocalGachaData
{
    private GachaRecord? _oneGachaData;
    private GachaRecord? _elevenGachaData;
    private int _gachaBannerIndex;

    public GachaRecord? OneGachaData => _oneGachaData;
    public GachaRecord? ElevenGachaData => _elevenGachaData;
    public int GachaBannerIndex => _gachaBannerIndex;

    public void SetOneGachaData(GachaRecord data) => _oneGachaData = data;

    public void SetElevenGachaData(GachaRecord data) => _elevenGachaData = data;

    public void SetGachaBannerIndex(int index) => _gachaBannerIndex = index;
}
