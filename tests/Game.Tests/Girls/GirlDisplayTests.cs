/*
 * Checks how a girl is drawn: her outfit and gifts, her reactions, her silhouette and the way she
 * is hidden. xUnit builds a new instance of the class for each test, so a test has its own rig and
 * its own spawner under the rig's root. A girl goes through Fetch first, which loads her bundle,
 * and only then to the spawner. The view that comes back is either skeletal or a still picture,
 * and GiftsOn reads the gifts from both in the same form.
 */
using static Velmire.UICharacter;

namespace Velmire.Game.Tests.Girls;

public sealed class GirlDisplayTests : IDisposable
{
    private const int Mira = 27;
    private const int Leilani = 4;
    private const int Sable = 29;

    private readonly GameRig game = GameRig.Start();
    private readonly CharacterSpawner spawner;

    /// <summary>
    /// Field initialisers run before this body, so the game is already up when the spawner joins
    /// its root.
    /// </summary>
    public GirlDisplayTests() => spawner = game.Root.Add(new CharacterSpawner());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_woman_can_wear_every_outfit_with_the_gifts_that_go_with_it()
    {
        // The query is lazy: a girl's bundle is loaded when the loop reaches her, not all of them
        // up front.
        foreach (var girl in Entry.Content.Girls.Select(girl => Fetch(girl.Id)))
        {
            girl.Gifts.ForEach(gift => gift.Owned = true);
            // One gift stays unowned, so a view that ignores ownership can be caught. The index
            // needs at least one gift per girl.
            girl.Gifts[^1].Owned = false;
            foreach (var outfit in girl.Outfits)
            {
                outfit.IsAvailable = true;
                var expected = girl.Gifts.SkipLast(1).Where(gift => outfit.AvailableGifts.Contains(gift.Id));

                var view = spawner.Present(girl, outfit.Type)!;

                Assert.Equal(girl.Game == GameType.Quillan, view is UIStaticCharacter);
                // Both sides are sorted because the slot order does not matter, but a gift drawn
                // twice would still fail.
                Assert.Equal(expected.Select(gift => gift.IconResourceId).Order(), GiftsOn(view).Order());
            }
        }
    }

    [Theory]
    [InlineData(Mira, OutfitType.ForAffection, "Party", "Blinking", "Positive")]
    [InlineData(Mira, null, "Standart", "Blinking", "Positive")]
    [InlineData(Sable, OutfitType.Beach, "additional_1", "idle", "positive")]
    [InlineData(Sable, null, "main", "idle", "positive")]
    public void She_reacts_once_and_goes_back_to_idling(int id, OutfitType? outfit, string skin, string idle, string reaction)
    {
        var girl = Fetch(id);
        // With no current outfit, a null outfit in the test data has to lead to the default skin,
        // "Standart" or "main".
        girl.CurrentOutfit = null;
        var view = Assert.IsType<UISkeletalCharacter>(spawner.Present(girl, outfit));
        var completed = new List<string>();
        view.OnCompleteAny += entry => completed.Add(entry.Animation.Name);

        view.React(GirlAnimationType.Positive);
        game.Pass(12);

        Assert.Equal((skin, idle), (view.Skeleton.Skin, view.Animation.PlayingOn(0)!.Animation.Name));
        // Twelve seconds leave room for a repeat, so a reaction played twice would show up as a
        // second entry.
        Assert.Equal([reaction], completed);
    }

    [Fact]
    public void A_still_view_changes_clothes_and_turns_into_a_silhouette()
    {
        var girl = Fetch(Leilani);
        var view = spawner.SpawnCharacter(girl, useCurrentOutfit: true, OutfitType.Beach)!;
        Assert.Equal("girl_4_picture_0", view.Find<Image>()!.Sprite!.Name);

        view.SetOutfit(girl, OutfitType.Beach);
        var beach = Assert.Single(view.FindAll<Image>());
        view.SetOutfit(girl, OutfitType.Standart);
        view.SetOutfit(girl, OutfitType.Beach);
        // Changing to another outfit and back must bring up the same Image object, not a new one.
        Assert.Same(beach, Assert.Single(view.FindAll<Image>()));

        view.Lock(true);
        Assert.Equal(Color.Rgb(0x141414), beach.Color);
        view.Lock(false);
        Assert.Equal(Color.White, beach.Color);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Hiding_calls_back_in_real_time_and_only_after_a_duration(float duration, bool expected)
    {
        var (view, called) = (spawner.Present(Fetch(Mira))!, false);
        // Scaled time stands still, so a callback after 2 seconds can only come from real time.
        Clock.Scale = 0;

        view.Hide(duration, () => called = true);
        Assert.False(view.Active || called);
        game.Pass(2.1f);

        Assert.Equal(expected, called);
    }

    /// <summary>
    /// Skeletal gifts are the second part of the attachment path, so "a/ring" gives "ring_icon";
    /// empty slots are dropped by OfType. Still views add the same ending to the sprite name, which
    /// makes both comparable with IconResourceId.
    /// </summary>
    private static IEnumerable<string> GiftsOn(UICharacter view) => view is UISkeletalCharacter skeletal
        ? new[] { "hair", "neck", "wrist" }.Select(skeletal.Skeleton.AttachmentOf).OfType<string>()
            .Select(attachment => attachment.Split('/')[1] + "_icon")
        : view.Find<UIGiftsController>()!.FindAll<Image>().Select(image => image.Sprite!.Name + "_icon");

    private CharacterStaticData Fetch(int id)
    {
        var girl = Entry.Content.FindGirl(id)!;
        Entry.Bundles.TryLoadCharacter(girl);
        // Loading takes game time, so the rig runs on until the base content is there.
        game.Until(() => Entry.Bundles.IsCharacterBaseConetntLoaded(id));
        return girl;
    }
}
