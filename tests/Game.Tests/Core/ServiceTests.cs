/*
 * Exercises the services behind Entry, such as sound, effects, packages, language and pushes, in a
 * loaded game that each test gets afresh. A test calls a service, lets the rig advance with Step,
 * Pass or Until, and then looks at the objects on the stage. Holding and Audio find the sound
 * sources by the id they play. Errors logged on the way make the rig throw at a later step unless
 * they were tolerated first.
 */
namespace Velmire.Game.Tests.Core;

public sealed class ServiceTests : IDisposable
{
    private const string Voice = "girl_27_bye_1";

    private readonly GameRig game = GameRig.Start(Players.TutorialDone);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voice_quietens_effects_keeps_out_those_that_need_silence_and_frees_its_source_when_it_ends()
    {
        var ends = 0;
        Entry.Sound.PlayReplica(Voice);
        Entry.Sound.OnReplicaComplete += () => ends++;
        game.Step();
        // While the voice plays, an ordinary effect sounds at a quarter of its volume, and one
        // that needs silence is dropped.
        Entry.Sound.PlaySound("bomb");
        Entry.Sound.PlaySound("gift", inParallelWithReplica: false);
        Assert.Equal(0.25f, Audio("bomb").Volume);
        Assert.Empty(Holding("gift"));

        // The voice's source must let go of its clip by itself; after that the same effect plays
        // at full volume.
        game.Until(() => !Holding(Voice).Any(), seconds: 5);
        Entry.Sound.PlaySound("gift", inParallelWithReplica: false);
        Assert.Equal(1, Audio("gift").Volume);

        Entry.Sound.PlayReplica(Voice);
        // This effect also needs silence, but may cut the voice to get it. The end count stays at
        // 1, so a voice that is cut does not count as completed.
        Entry.Sound.PlaySound("buy", inParallelWithReplica: false, canInterruptReplica: true);
        Assert.Empty(Holding(Voice));
        Assert.Single(Holding("buy"));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_full_pool_cuts_its_oldest_sound_while_the_music_loops_on_and_each_switch_mutes_its_own_channels()
    {
        Entry.Sound.PlayMusic("talk_theme");
        Entry.Sound.PlaySound("gift");
        // One gift and 19 bombs make 20 effects, and the gift still plays. The next effect pushes
        // it out as the oldest, while the music, started even earlier, is spared.
        for (var i = 0; i < 19; i++)
            Entry.Sound.PlaySound("bomb");
        Assert.Single(Holding("gift"));
        Entry.Sound.PlaySound("buy");
        Assert.Empty(Holding("gift"));

        // One second past the clip's length, music that did not loop would have stopped. The bombs
        // have ended by then.
        game.Pass(Audio("talk_theme").Clip!.Length + 1);
        Assert.True(Audio("talk_theme").IsPlaying);
        Assert.Empty(Holding("bomb"));

        Entry.Sound.PlayReplica(Voice);
        Entry.Sound.MuteSounds(isOn: false);
        // After the switch the music's source is muted and the voice's is not.
        Assert.Equal((true, false), (Audio("talk_theme").Mute, Audio(Voice).Mute));
    }

    [Fact]
    public void Effects_go_on_request_or_at_the_end_of_their_lifetime()
    {
        var boom = Entry.VFX.SpawnFX("gem_boom", new Vector2(10, 20), Color.White)!;
        var links = Enumerable.Range(0, 3).Select(_ => Entry.VFX.SpawnFX("link_gem_white", default, Color.White)!).ToList();
        Entry.VFX.RemoveEffectByUid(links[1].Uid);
        // The effects are checked after a step; removal by Uid takes just the middle one of three
        // alike.
        game.Step();
        Assert.Equal([false, true, false], links.Select(link => link.IsDestroyed));

        // Removal by resource id takes the remaining links and leaves the effect with another id.
        Entry.VFX.RemoveEffectByResId("link_gem_white");
        game.Step();
        Assert.Equal([boom], game.All<VisualEffect>());

        game.Pass(boom.Data.Duration + 0.1f);
        Assert.True(boom.IsDestroyed);
    }

    [Fact]
    public void An_unloaded_package_yields_nothing_until_an_asset_of_it_is_asked_for_in_the_background()
    {
        Assert.True(Entry.Bundles.UnloadBundle("girl_27_base", removeCache: true));
        // The second call returns false because nothing is loaded any more.
        Assert.False(Entry.Bundles.UnloadBundle("girl_27_base", removeCache: true));
        Assert.Null(Entry.Resources.GetResource<AudioClip>(Voice, ignoreNotFoundResource: true));

        // The cached copy was removed too, so the request in the background must cost exactly one
        // more download.
        var downloads = game.Network.Sent.Count(sent => sent.Matches("girl_27_base"));
        AudioClip? clip = null;
        Entry.Resources.GetResourceAsync<AudioClip>(Voice, loaded => clip = loaded);
        game.Until(() => clip != null);
        Assert.Equal(downloads + 1, game.Network.Sent.Count(sent => sent.Matches("girl_27_base")));
    }

    [Fact]
    public void Labels_follow_the_chosen_language_which_outlives_the_process_and_a_change_of_device_language()
    {
        var keyed = game.Root.Add(new LocalizedText("loading") { Type = LocalizedTextType.UpperCase });
        // Text set by hand is no longer tied to the key, so the change of language passes it by.
        var written = game.Root.Add(new LocalizedText("loading") { text = "Mira" });
        Entry.Locale.ChangeLocalizationLanguage(LocalizationLanguage.Russian);
        Assert.Equal(("ЗАГРУЗКА", "Mira"), (keyed.Text, written.Text));

        game.Language = "ja";
        game.Restart();
        Assert.Equal(LocalizationLanguage.Russian, Entry.Locale.CurrentLanguage);

        // With -1 stored there is no chosen language, and the next start follows the device, which
        // is set to Japanese.
        game.Platform.Storage.SetInt(StorageKeys.CurrentLocale, -1);
        game.Restart();
        Assert.Equal(LocalizationLanguage.Japanese, Entry.Locale.CurrentLanguage);
    }

    [Fact]
    public void A_missing_text_or_resource_is_survived_by_the_game_but_fails_a_scenario()
    {
        Assert.Equal("no_such_text", Entry.Locale.Get("no_such_text"));
        Assert.Null(Entry.Resources.GetResource<Sprite>("no_such_sprite"));
        Entry.Sound.PlaySound("no_such_sound");

        // The game got the key itself, a null and silence, without an exception. The rig collected
        // the three errors and throws them together, in order, at the next step.
        Assert.Matches("(?s)no_such_text.*no_such_sprite.*no_such_sound", Assert.Throws<RigException>(() => game.Step()).Message);
    }

    [Fact]
    public void An_asset_of_another_kind_is_reported_as_missing_and_not_thrown()
    {
        game.Tolerate("is not an SVG", "has incorrect data");
        // "localization" exists but is a text asset, so asking for it as a picture must end in the
        // substitute icon.
        var photo = new PhotoStaticData { PhotoResId = "localization" };
        Assert.Equal(StaticConsts.QUEST_SECRET_REWARD_ICON_RES_ID, photo.Photo?.Name);
    }

    [Fact]
    public void A_push_tells_whether_it_launched_the_game()
    {
        var (plugin, heard) = ((LocalPush)game.Platform.Push, new List<string>());
        // Set before Init, so that this message counts as the one that launched the game; those
        // opened later are told with False.
        plugin.LaunchMessageId = "first";
        Entry.Pushes.Init(heard.Add, (id, launched) => heard.Add($"{id} {launched}"));
        plugin.Open("second");
        game.Step();
        // The later Init replaces the earlier handler: "third" is heard once and without a flag.
        iOSNotificationsWrapper.Init(null, heard.Add);
        plugin.Open("third");
        game.Step();
        Assert.Equal(["first True", "local", "second False", "third"], heard);
    }

    [Fact]
    public void Revenue_timers_run_down_to_zero_and_no_further()
    {
        var zone = Entry.Profile.ZonesData[1];
        game.Settle();
        zone.TimeToProfit = 1.5f;
        game.Pass(1);
        Assert.Equal(0.5f, zone.TimeToProfit, tolerance: 0.01f);
        // Another second would bring 0.5 down to -0.5, so the timer has to stop at exactly 0.
        game.Pass(1);
        Assert.Equal(0, zone.TimeToProfit);
    }

    private IEnumerable<SoundSource> Holding(string id) => game.All<SoundSource>().Where(source => source.Data?.Id == id);

    /// <summary>
    /// Throws unless exactly one source plays the id, so it also checks that there are no
    /// duplicates.
    /// </summary>
    private AudioSource Audio(string id) => Holding(id).Single().Find<AudioSource>()!;
}
