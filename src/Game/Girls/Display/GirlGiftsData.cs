/*
 * Pairs gift ids with their overlay images, so that callers can switch one on by id or fade them
 * all together.
 */
namespace Velmire;

/// <summary>The gifts that can be drawn over a still view, one image each.</summary>
public sealed class GirlGiftsData(IReadOnlyList<GirlGiftsData.GirlGiftData> data)
{
    public IEnumerable<Image> Images => data.Select(gift => gift.image);

    public void EnableGiftById(int id) => data.FirstOrDefault(gift => gift.giftId == id)?.image.SetActive(true);

    public void DisableAll()
    {
        foreach (var image in Images)
            image.Active = false;
    }

    public void Fade(float alpha, float duration)
    {
        foreach (var image in Images)
        {
            // Starts from the opposite end whatever the colour was: a fade to 1 begins at 0, and a
            // fade to 0 begins at 1.
            image.Color = Color.White.WithAlpha(alpha < 0.5f ? 1 : 0);
            image.ColorTo(Color.White.WithAlpha(alpha), duration);
        }
    }

    public sealed record GirlGiftData(int giftId, Image image);
}
