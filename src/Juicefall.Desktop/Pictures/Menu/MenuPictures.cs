using Juicefall.Desktop.Pictures.Icons;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Menu;

/// <summary>Every picture the menu screens ask for by name, baked at the size the screens draw it.</summary>
public static class MenuPictures
{
    public static void AddTo(PictureBook book)
    {
        foreach (var (name, width, height) in UiSprites.Sizes) book.Add(name, width, height, PainterFor(name));
    }

    // A name the screens ask for that has no painter here is a mistake to hear about at start-up.
    static Action<PixelCanvas> PainterFor(string name) => name switch
    {
        UiSprites.PanelLarge => MenuPieces.Panel,
        UiSprites.Ribbon => MenuPieces.Ribbon,
        UiSprites.Button => c => MenuPieces.Pill(c, Ink.Hex("#8af27a"), Ink.Hex("#42c25a"), c.Height * 0.13f, Ink.Outline, 5f),
        UiSprites.Chip => c => MenuPieces.Pill(c, new Color(0.23f, 0.14f, 0.2f, 0.55f), new Color(0.23f, 0.14f, 0.2f, 0.7f), 0f,
            new Color(1f, 1f, 1f, 0.85f), 3f),
        UiSprites.BarBack => MenuPieces.BarTrack,
        UiSprites.BarFill => c => MenuPieces.BarFill(c, Ink.Vertical(Ink.Hex("#9af27a"), Ink.Hex("#3fb84a"), 2, c.Height - 2)),
        UiSprites.IconGold => c => CurrencyPainter.PaintWhole(c, TypeResourcesValue.Gold),
        UiSprites.IconGem => c => CurrencyPainter.PaintWhole(c, TypeResourcesValue.Gem),
        UiSprites.IconStamina => c => CurrencyPainter.PaintWhole(c, TypeResourcesValue.Stamina),
        UiSprites.KeyCap or UiSprites.KeyCapWide => MenuPieces.KeyCap,
        _ => throw new InvalidOperationException($"The screens ask for a picture '{name}' that nothing paints."),
    };
}
