/*
 * Builds the full-screen advert and the list of house adverts that it can show. Build lays out one
 * empty poster, a row for rewarded videos and a close button, and hands them with the list to
 * HouseAdverts. The picture, headline and slogan stay blank until that component fills them in.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The house adverts, and the poster that they are shown on.</summary>
public static class AdvertScreen
{
    /// <summary>
    /// This is a property with a body, so each read looks up the products and builds the list anew.
    /// Build reads it once.
    /// </summary>
    private static IReadOnlyList<HouseAdvert> Adverts =>
    [
        Advert("Moss Knight", 0x1F9A5A, "Small hero. Damp forest.\nThe adventure of the year."),
        Advert("Hush Headset", 0x7B4FE0, "Hear every footstep,\nand none of your neighbours."),
        Advert("Turbo Energy", 0xE0642A, "One more level.\nThen bed. Honestly."),
        Advert("Inferno Graphics Card", 0xCC3340, "More frames than you\nhave eyes for."),
        Advert("Glide Mouse", 0x129A9A, "No tail. No drag.\nNo looking back."),
        Advert("Comet Courier", 0x2F6FE0, "Next-day delivery,\nanywhere in the galaxy."),
    ];

    public static HouseAdverts Build()
    {
        // The padding of 56 leaves 848 by 348 of the 960 by 460, so the picture of 340 just fits
        // in height. Beside it and the gap of 48, the text column has 460 left.
        var poster = Plate(Palette.Blue, 24, Row(48,
                Illustration().Sized(340, 340).Got(out Image picture),
                Column(16,
                        Text("NOW AT YOUR LOCAL SHOP", Theme.BodySize, Color.White.WithAlpha(0.8f), FontWeight.Bold),
                        Text("", 48, Color.White, FontWeight.Bold).Got(out Label headline),
                        Text("", 26, Color.White).Got(out Label slogan))
                    .Wide(Length.Fill).Anchored(Anchors.Center)).Filling())
            .Sized(960, 460).Padded(56).Got(out Image face);

        // The row is handed over as videoParts. The Stack of fixed height around it below keeps
        // its 32 even if the row is hidden, so the poster does not move.
        var video = Row(12,
                Icon("gift", 24, Palette.Amber),
                Strong("Watch to the end for your reward"),
                ProgressBar(out var progress, Palette.Amber, 10))
            .Wide(Length.Fill);

        var screen = Screen("Advert", SortOrders.Adverts,
            Plate(Palette.Ink.WithAlpha(0.96f), 0, Column(16,
                    Row(Caption("Advertisement"), Spacer(), TextButton(out var close, "Close", Theme.Dark.Control, "close")),
                    poster,
                    Stack(video).High(32)))
                .Filling().Changed<Image>(backdrop => backdrop.TakesPointer = true)).Hidden();

        // The components go on the outer node, which stays active while the screen inside it is
        // hidden.
        return new Node("Adverts").With(screen).With(new ShowAddFull()).Add(new HouseAdverts
        {
            adverts = Adverts,
            screen = screen,
            poster = face,
            picture = picture,
            headline = headline,
            slogan = slogan,
            videoParts = video,
            progress = progress,
            closeButton = close,
        });
    }

    /// <summary>
    /// The product name is also the key into the catalogue, so it has to match a product that has
    /// an icon. The "!" only quiets the compiler and checks nothing.
    /// </summary>
    private static HouseAdvert Advert(string product, uint color, string slogan) =>
        new(ProductCatalogue.Named(product).Icon!, product, slogan, Color.Hex(color));
}
