/*
 * Lays out one help page with a larger, lit middle picture. Both texts come from one key, so
 * "tips_chains" also needs a "tips_chains_title" entry.
 */
namespace Velmire.Tutorial;

/// <summary>Three pictures over a heading and a piece of advice.</summary>
public sealed class HelpPage : Node
{
    public const float PageHeight = 560;

    public HelpPage(string key, string left, string middle, string right) =>
        this.Fill().On(Theme.Well).With(
            Kit.Row(Kit.Icon(left, 150), Kit.Spotlight(200, Kit.Icon(middle, 200)), Kit.Icon(right, 150)).At(0, 140),
            Kit.Text(TextStyle.Heading, key + "_title").Fitted(700, 70).At(0, -20),
            Kit.Text(TextStyle.Body, key).Fitted(740, 190).At(0, -160));
}
