/*
 * Plays the cake decorating game behind the crosspromo icon by dragging named items onto a
 * picture. One test wins it with four right drops, one leaves it unfinished until the offer
 * expires, and one replaces the drop points to pin down how a drop is matched. The constructor
 * starts a rig with 14 dates and clears the popups, so the icon can be tapped at once.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class CrosspromoTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone, player => player.State.Counters.Dates = 14);

    public CrosspromoTests() => game.DismissPopups();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Decorating_the_cake_wins_the_photo_once(bool backsOutAtTheEnd)
    {
        game.Tap("crosspromo");
        game.DragItem("sivette_fish", -100, -260);
        Assert.DoesNotContain(game.All<DragableItem>(), item => item.Name == "sivette_fish");
        game.DragItem("sivette_strawberry", -100, -260);
        game.DragItem("sivette_macaron", -100, -400);
        // Three right items are not enough. The fourth locks the screen until the photo popup
        // arrives, and going back during that lock must not cost the player the photo.
        Assert.False(Entry.UI.IsLocked);
        game.DragItem("sivette_candle", -100, -60);
        Assert.True(Entry.UI.IsLocked);
        if (backsOutAtTheEnd)
            game.Back();

        game.Popup<UIPhotoPopup>();
        Assert.Contains(78, game.Saved.Photos);
        Assert.False(Entry.UI.IsLocked);
        Assert.Equal(2, game.Events(AnalyticEventType.crosspromo).Count);
        Assert.Empty(game.All<UICrosspromoIcon>());
        Assert.False(Directory.Exists(Path.Combine(game.Platform.CacheFolder, "crosspromo")));
    }

    [Fact]
    public void Stray_drops_count_for_nothing_and_the_offer_stays_until_its_end()
    {
        game.Tap("crosspromo");
        var candle = game.Find<DragableItem>(item => item.Name == "sivette_candle");
        game.DragItem(candle.Name, 200, 0);
        Assert.Equal(Vector2.Zero, candle.Position);

        // This is the macarons' place.
        game.DragItem(candle.Name, -100, -400);
        // A drop near no point sends the item back to zero, whereas the candle on the macaron's
        // place stays where it was put and can still be dragged, as it is not yet right.
        Assert.True(candle is { HandleInput: true, Y: < -300 });

        game.ClosePopup();
        game.Settle();
        Assert.Empty(game.Actions("complete_cross_promo_game"));
        Assert.Single(game.All<UICrosspromoIcon>());
        game.ComeBackAfter(TimeSpan.FromDays(4));
        Assert.Empty(game.All<UICrosspromoIcon>());
    }

    [Fact]
    public void A_drop_counts_for_the_nearest_point_and_a_point_counts_once()
    {
        game.Find<UICrosspromoIcon>();
        var data = Entry.Resources.GetResource<DragItemsGameData>("crosspromo_sivette_game")!;
        // The points are swapped before the tap, so the game opens with them.
        data.Points =
        [
            new() { X = -100, Y = 0, Items = data.Items, MinDistanceToApply = 3 },
            new() { X = -100, Y = -100, Items = data.Items, MinDistanceToApply = 4, IsCorrect = true },
            new() { X = -100, Y = -300, Items = data.Items, MinDistanceToApply = 4, IsCorrect = true },
        ];
        game.Tap("crosspromo");
        game.DragItem(data.Items[0], -100, -80);
        // The first drop is 20 from the second point and 80 from the first, so it fills the
        // second. This one is 100 from that used point and about 141 from the first, and must not
        // count.
        game.DragItem(data.Items[1], -200, -100);
        Assert.True(game.Find<DragableItem>(item => item.Name == data.Items[1]).HandleInput);
        Assert.False(Entry.UI.IsLocked);

        game.DragItem(data.Items[1], -100, -300);
        game.Popup<UIPhotoPopup>();
    }
}
