/*
 * Runs a roll from the request to the last prize. Roll locks the interface, starts the OpenBox
 * coroutine and sends the request; the two meet in the drawn field, which the answer fills and
 * OpenBox waits for once the box has opened. Reveal then puts the prizes up one after another. The
 * roll handle marks a roll under way: OpenBox clears it and releases the lock at the end, and
 * EndRoll does so after a failure or when the popup is removed.
 */
namespace Velmire;

public sealed partial class UIGatchaPopup
{
    private const float REWARD_APPEARANCE_TIME = 0.2f;
    private const float BoxSeconds = 2.5f;
    private const float BoxTimeScale = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const string Lighting = "gatcha_lighting";

    private static readonly Vector2 StarsPosition = new(0, 166);
    private static readonly Vector2 LightingPosition = new(0, 145);

    private TaskHandle? roll;
    /// <summary>
    /// Null means that no answer has come yet. An empty list is an answer and ends the wait.
    /// </summary>
    private List<SRIRollGatchaReward>? drawn;

    private void Roll(int count, bool isForce)
    {
        // The internet gate lifts the lock while a roll is still waiting for its answer.
        if (roll != null)
            return;

        Entry.UI.Lock(true);
        // Cleared before the coroutine starts, or OpenBox would take the last roll's prizes for
        // this one's.
        drawn = null;
        rewardsTransform.DestroyChildren();
        // The handle is stored before the request goes out, so OnRollFailed finds a roll to end
        // however soon it is called.
        roll = Run(OpenBox(count));
        Entry.Server.RollGatcha(count, isForce, prizes =>
        {
            drawn = prizes;
            // A paid single roll comes through here too and copies the next roll time that the
            // content profile holds. Ten at once leave the timer alone.
            if (count == 1)
                FreeRoll.Restart();
        }, OnRollFailed);
    }

    private IEnumerator OpenBox(int count)
    {
        // A video pays at its start; the box waits until the player can see it.
        if (Entry.Ads.IsVideoOnScreen)
        {
            while (Entry.Ads.IsVideoOnScreen)
                yield return null;
            Entry.UI.Lock(true);
        }

        Entry.Sound.PlaySound("gift");
        Spawn("gatcha_stars", StarsPosition, count == 1 ? Theme.Spark : Color.White);
        PlayBox("open", BoxTimeScale);
        // This wait is not tied to the end of the animation, so BoxSeconds and BoxTimeScale have
        // to be changed together.
        yield return Wait.RealSeconds(BoxSeconds);

        PlayBox("idle");
        ShowPanel();
        // A slow answer leaves the empty panel on show. A failed one does not hang here, since
        // EndRoll stops the coroutine.
        while (drawn == null)
            yield return null;
        yield return Reveal(drawn, isSingle: count == 1);

        thanksButton.Active = true;
        roll = null;
        Entry.UI.Lock(false);
    }

    private IEnumerator Reveal(List<SRIRollGatchaReward> prizes, bool isSingle)
    {
        // Counted from all prizes, so one that the content does not know leaves a gap and the
        // others keep their places.
        var places = PrizePlaces(prizes.Count);
        foreach (var (prize, place) in prizes.Zip(places))
        {
            if (Entry.Content.GatchaRewards.Find(known => known.Id == prize.reward_id) is not { } info)
                continue;

            var cell = rewardsTransform.Add(new UIGatchaRewardItem(info, isGained: false, isSingle ? SingleCell : CellOfMany));
            cell.At(place.X, place.Y).Faded(0).Scaled(0.6f).ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
            cell.Show(FadeSeconds);
            Entry.Sound.PlaySound("plus_element");
            if (isSingle && info.Type == GatchaRewardType.Item && Entry.Content.FindItem(info.Parameter) is { } item)
                cell.Add(new UIGatchaRewardPair(item).At(0, -SingleCell / 2 - 90));
            yield return Wait.Seconds(REWARD_APPEARANCE_TIME);

            // Popups are for a single roll; ten at once only show their cells.
            if (isSingle)
                GatchaPrizes.CheckGatchaReward(info, prize.photo_id);
        }
    }

    private void OnRollFailed()
    {
        // If only the answer was lost, the roll has been paid for and its prizes are in the profile.
        Entry.Server.GetProfile();
        // Remove may already have ended the roll before the failure arrived, and then the view is
        // left alone.
        if (roll == null)
            return;

        EndRoll();
        PlayBox("idle");
        HidePanel();
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("gatcha_roll_failed"), TooltipSeconds);
    }

    /// <summary>Gives up a roll that is under way, and the lock that it holds.</summary>
    private void EndRoll()
    {
        // Keeps Remove from releasing a lock that no roll of this popup holds.
        if (roll == null)
            return;

        roll.Stop();
        roll = null;
        Entry.VFX.RemoveEffectByResId("gatcha_stars");
        Entry.UI.Lock(false);
    }

    private void PlayBox(string animation, float timeScale = 1)
    {
        // Set on every call, so that the half speed of the opening does not carry over into the
        // idle loop.
        giftBoxGraphic.Tracks.TimeScale = timeScale;
        giftBoxGraphic.Tracks.Play(0, animation, loop: animation == "idle");
    }

    private void ShowPanel()
    {
        thanksButton.Active = false;
        rewardsMainTransform.Active = true;
        rewardsMainTransform.Faded(0).FadeTo(1, REWARD_APPEARANCE_TIME);
        SpawnLighting();
    }

    private void HidePanel()
    {
        rewardsMainTransform.Active = false;
        RemoveLighting();
    }

    private void SpawnLighting()
    {
        RemoveLighting();
        Spawn(Lighting, LightingPosition, Theme.Spark);
    }

    private static void RemoveLighting() => Entry.VFX.RemoveEffectByResId(Lighting);

    private void Spawn(string effect, Vector2 position, Color color)
    {
        // Nothing is spawned while the popup is inactive; OnEnabled brings the lighting back if
        // the panel is open.
        if (Active)
            Entry.VFX.SpawnFX(effect, position, color)?.SortingOrder = SortingOrder + 1;
    }
}
