namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>Taps a pack in the open shop, agrees to the test purchase and waits for the store.</summary>
    public void BuyPack(int packId)
    {
        Tap(Entry.Content.FindShopPack(packId)!.ProductId);
        ConfirmPopup();
        Settle();
    }

    /// <summary>Waits for the video, sits it out and closes it.</summary>
    public void WatchVideo()
    {
        Tap("house_video_continue");
        Until(() => Entry.Ads.IsReady(AdsToShowType.anyType), what: "the next video");
        Settle();
    }
}
