using Client.DataModel;
using Kavo.Process;
using Server;
using Product = Server.GetBuyRuneListResponse.RuneShopListParam;

namespace Kavo.IAP;

/// <summary>The rune shop's catalogue, kept for the whole process.</summary>
public static class Purchaser
{
    private enum Phase
    {
        Request,
        Rebuild,
        Finish = 100,
    }

    /// <summary>Every product of the last catalogue.</summary>
    public static List<Product> DataList { get; set; } = [];

    /// <summary>The products that are not sold out.</summary>
    public static List<Product> DisplayList { get; set; } = [];

    /// <summary>The showing screen's refresh. It runs while <see cref="PrevDisplayListCount"/> still has the old count.</summary>
    public static Func<int>? UpdateUI { get; set; }

    public static int PrevDisplayListCount { get; set; }

    /// <summary>The owner of the catalogue request. The refresh state waits while there is none.</summary>
    public static SceneLayerBase? Layer { get; set; }

    public static void UpdateRuneList(Product[] products)
    {
        DataList.Clear();
        DisplayList.Clear();
        DataList.AddRange(products);
        DisplayList.AddRange(products.Where(product => !product.IsStockLimited || product.StockCount > 0));
        UpdateUI?.Invoke();
        PrevDisplayListCount = DisplayList.Count;
    }

    /// <summary>Orders the stored catalogue reply by product and takes it. Without one, nothing changes.</summary>
    public static void UpdateFromStoredReply()
    {
        if (GameData.GetApiResponse<GetBuyRuneListResponse>(GameData.ApiKeyOfGetBuyRuneList) is { } reply)
        {
            reply.RuneShopList = [.. reply.RuneShopList.OrderBy(product => product.RuneShopId)];
            UpdateRuneList(reply.RuneShopList);
        }
    }

    /// <summary>Fetches the catalogue again.</summary>
    public static StateStackResult StateUpdateItemList_(StateStack state)
    {
        switch (state.PhaseAs<Phase>())
        {
            case Phase.Request when !GameData.IsLoggedIn:
                state.SetPhase(Phase.Finish);
                break;
            case Phase.Request when Layer.OrNull() is { } layer:
                state.SetPhase(Phase.Rebuild);
                SharedStateDelegates.PushStateRequestGetBuyRuneListApi(state, layer, isTitle: false);
                break;
            case Phase.Rebuild:
                state.SetPhase(Phase.Finish);
                UpdateFromStoredReply();
                break;
            case Phase.Finish:
                state.Pull();
                break;
        }
        return StateStackResult.Yield;
    }
}
