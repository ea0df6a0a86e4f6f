/*
 * Lays out a campaign as an advert and animates it from the seconds that AdScreen passes to Pose.
 * Create builds the actors, sets them in a seaside and adds the poster to the resulting root. It
 * has no end of its own: it stays until the card's button, the round button or Escape closes it.
 */
namespace Velmo.Desktop;

/// <summary>The interstitial: a campaign's words on a card, and its goods floating over the seal.</summary>
internal sealed class Poster(FloatingSeal seal, UiNode[] goods) : AdScreen
{
    private const float SEAL_X = 230;

    public static Poster Create(Campaign campaign)
    {
        var seal = new FloatingSeal(SEAL_X, campaign.Hat);
        // The campaign must have at least three pictures; their x is measured from the seal.
        UiNode[] goods = [Picture(0, -215, 500), Picture(1, 0, 575), Picture(2, 215, 500)];
        UiNode card = Widgets.Card(Ui.Column(18,
            (Theme.Title with { Size = 38 }).Plain(campaign.Headline),
            Theme.Body.Plain(campaign.Line),
            Buttons.Row(Buttons.Text("house_ad_continue", ButtonStyle.Main).As(out SafeButton back))).Padded(10));

        var seaside = new Seaside(islandX: -250, [.. goods, seal.Root]);
        UiNode root = Root(seaside, Seaside.Place(card.Wide(510), -325, 190), out SafeButton close);
        Poster poster = root.Add(new Poster(seal, goods) { Seaside = seaside, CloseButton = close });
        // Wired last because the handler belongs to the poster, which does not exist when the
        // button is made.
        back.OnClicked = poster.Close;
        return poster;

        UiNode Picture(int index, float x, float y)
        {
            Image picture = Ui.Image(campaign.Pictures[index]);
            return Seaside.Place(campaign.ShowsPostcards ? Postcard(picture) : picture.Wide(130).UiNode, SEAL_X + x, y);
        }
    }

    protected override void Pose(float seconds)
    {
        // Delighted for the last 1.2 s of each 3.5 s, first from 2.3 s.
        seal.Pose(seconds, UiMotion.Overshoot(Maths.Progress(0.1f, 0.7f, seconds)), isDelighted: seconds % 3.5f > 2.3f);
        for (int i = 0; i < goods.Length; i++)
        {
            // Each picture starts 0.14 s after the one before: the third grows from 0.78 to 1.13
            // s.
            goods[i].Scale = new Vector2(UiMotion.Overshoot(Maths.Progress(0.5f, 0.85f, seconds - 0.14f * i)));
            goods[i].Shift = new Vector2(0, 8 * MathF.Sin(1.8f * seconds + 2 * i));
            // The pictures fan out at 9, 0 and -9 degrees, and each swings by 4 about that.
            goods[i].Angle = 9 * (1 - i) + 4 * MathF.Sin(1.3f * seconds + i);
        }
    }

    // The ring lies over the picture's own edge, which would be jagged when tilted.
    private static UiNode Postcard(Image picture) =>
        Ui.Overlay(picture.Wide(176), Ui.Overlay().Margin(-1).Ringed(Color.White, 13))
            .Padded(7).Raised(Color.White, 20);
}
