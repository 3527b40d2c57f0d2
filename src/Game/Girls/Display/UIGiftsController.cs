/*
 * Parents the gift images under one node, all hidden at first, and on each Init shows only the
 * owned gifts among those it is given.
 */
namespace Velmire;

/// <summary>Shows the gifts that a still view wears.</summary>
public sealed class UIGiftsController : Node
{
    private readonly GirlGiftsData data;

    public UIGiftsController(GirlGiftsData data)
    {
        this.data = data;
        data.DisableAll();
        this.With(data.Images);
    }

    public void Init(IEnumerable<GiftStaticData> gifts)
    {
        // Cleared first, so gifts of the previous call do not linger.
        data.DisableAll();
        foreach (var gift in gifts.Where(gift => gift.Owned))
            data.EnableGiftById(gift.Id);
    }

    public void Fade(float alpha, float duration) => data.Fade(alpha, duration);
}
