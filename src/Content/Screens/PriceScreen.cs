/*
 * Lays out the price window and hands its labels, slider and buttons to a PriceCustomizer, which
 * Build returns. No handler is attached here and the texts start empty, so all behaviour and
 * content come from that component.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The window in which a product's selling price is set.</summary>
public static class PriceScreen
{
    /// <summary>
    /// The out variables are set while Modal's arguments are evaluated, before Add reads them,
    /// which is why one expression is enough. Where Got stands matters: the icon's Image is taken
    /// inside the Plate, since a Got after it would hand out the plate's own Image.
    /// </summary>
    public static PriceCustomizer Build() =>
        Modal(out var panel, Column(16,
                Row(16,
                    Plate(Theme.Dark.Well, Theme.CardRadius, Illustration().Sized(96, 96).Got(out Image icon)).Padded(8),
                    Column(4,
                        Heading().Got(out Label name),
                        Text("", Theme.BodySize, Theme.Dark.Muted).Got(out Label currentPrice),
                        Text("", Theme.BodySize, Theme.Dark.Muted).Got(out Label marketPrice)).Wide(Length.Fill)),
                Divider(),
                Column(0,
                    Text("", 44, Palette.Amber, FontWeight.Bold).Centered().High(56).Got(out Label price),
                    Strong().Centered().Got(out Label profit)),
                Row(12, IconButton(out var decrease, "minus"), Slider(out var slider), IconButton(out var increase, "plus")),
                TextButton(out var confirm, "Confirm", icon: "check").High(48)).Wide(448))
            .Named("Price window")
            .Add(new PriceCustomizer
            {
                mainPanel = panel,
                productIconImage = icon,
                productNameText = name,
                currentPriceText = currentPrice,
                marketPriceText = marketPrice,
                profitText = profit,
                customPriceText = price,
                priceSlider = slider,
                decreaseButton = decrease,
                increaseButton = increase,
                confirmButton = confirm,
            });
}
