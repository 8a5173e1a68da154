/*
 * Fills a PictureBook with the home's fixed pictures and, when given a resource folder, with two
 * more for each row of the world map table. AddTo pairs every name and size in HomeSprites.Sizes
 * with a painter chosen by PainterFor, then takes ids and names from Worlds, turns each into a
 * theme through WorldScenery.ThemeOf and adds a landscape and a badge for it. Painters are handed
 * over as delegates that take a PixelCanvas, so the drawing itself lives in the piece, icon and
 * scenery classes. An unpainted name or a missing table ends AddTo with an exception, after
 * earlier pictures have already been added.
 */
using Juicefall.Desktop.Pictures.Icons;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Content;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Home;

/// <summary>
/// Every picture the home asks for, baked at the size it is drawn at, and a landscape and a badge for each world
/// of the shipped world table.
/// </summary>
public static class HomePictures
{
    /// <param name="resourceRoot">The resource folder whose world table names the worlds; null: the fixed pictures only.</param>
    public static void AddTo(PictureBook book, string? resourceRoot)
    {
        // PainterFor runs while the book is being filled, so a listed name without a switch arm
        // throws here and not when the picture is first drawn. A new sprite therefore needs both
        // its entry in Sizes and its arm; an arm without an entry is never reached.
        foreach (var (name, width, height) in HomeSprites.Sizes) book.Add(name, width, height, PainterFor(name));
        if (resourceRoot == null) return;
        // Worlds is an iterator, so its file check runs on the first step of this loop, when the
        // fixed pictures are already in the book. Both names below are built from the id alone, so
        // map_id has to be unique in the table.
        foreach (var (id, name) in Worlds(resourceRoot))
        {
            // Declared inside the loop so that each pair of lambdas captures its own theme. The
            // painters receive nothing else about the world: two worlds with the same theme get
            // the same drawing under different names.
            var theme = WorldScenery.ThemeOf(id, name);
            book.Add(HomeSprites.Landscape(id), HomeSprites.LandscapeWidth, HomeSprites.LandscapeHeight, c => WorldScenery.Landscape(c, theme));
            book.Add(HomeSprites.WorldBadge(id), HomeSprites.WorldBadgeSize, HomeSprites.WorldBadgeSize, c => WorldScenery.Badge(c, theme));
        }
    }

    // Only the ids and names: the worlds' stage tables are the game's business, not the painter's.
    static IEnumerable<(int Id, string Name)> Worlds(string resourceRoot)
    {
        var path = ResourcesFolderPath.FOLDER_WORLD_MAP + "MapCollection";
        // The extension belongs to the file on disk only; the TextAsset below keeps the path
        // without it. Path.Combine drops the root when its second part is rooted, so the folder
        // constant has to stay relative.
        var file = Path.Combine(resourceRoot, path + ".csv");
        if (!File.Exists(file)) throw new FileNotFoundException($"The table {file} is missing; the world pictures cannot be chosen.", file);
        var table = new TextAsset(path, File.ReadAllText(file));
        // Looks the two columns up by their header names, so renaming map_id or map_name in the
        // table breaks this line, while other columns can change freely.
        foreach (var row in CSVReader.Read(table.Text, table.Path)) yield return (row.GetInt("map_id"), row["map_name"]);
    }

    // A name the screens ask for that has no painter here is a mistake to hear about at start-up.
    static Action<PixelCanvas> PainterFor(string name) => name switch
    {
        HomeSprites.TopBar => HomePieces.TopBar,
        HomeSprites.NavigationBar => HomePieces.NavigationBar,
        HomeSprites.Tab => c => HomePieces.Tab(c, active: false),
        HomeSprites.TabActive => c => HomePieces.Tab(c, active: true),
        HomeSprites.TabMark => HomePieces.TabMark,
        HomeSprites.IconStore => c => NavigationIcons.Store(c, off: false),
        HomeSprites.IconBattle => c => NavigationIcons.Battle(c, off: false),
        HomeSprites.IconLibrary => c => NavigationIcons.Library(c, off: false),
        HomeSprites.IconArtifact => c => NavigationIcons.Artifact(c, off: false),
        HomeSprites.IconStoreOff => c => NavigationIcons.Store(c, off: true),
        HomeSprites.IconBattleOff => c => NavigationIcons.Battle(c, off: true),
        HomeSprites.IconLibraryOff => c => NavigationIcons.Library(c, off: true),
        HomeSprites.IconArtifactOff => c => NavigationIcons.Artifact(c, off: true),
        HomeSprites.ButtonSettings => c => HomePieces.RoundButton(c, Ink.Hex("#6fb6f0"), HomePieces.Gear),
        HomeSprites.ButtonPlus => c => HomePieces.RoundButton(c, Ink.Hex("#5cc85a"), HomePieces.Plus),
        HomeSprites.ButtonClose => c => HomePieces.RoundButton(c, Ink.Hex("#f25c6e"), HomePieces.Cross),
        HomeSprites.ArrowLeft => c => HomePieces.RoundButton(c, Ink.Hex("#5cc85a"), HomePieces.Arrow(-1)),
        HomeSprites.ArrowRight => c => HomePieces.RoundButton(c, Ink.Hex("#5cc85a"), HomePieces.Arrow(+1)),
        HomeSprites.GaugeBack => MenuPieces.BarTrack,
        HomeSprites.GaugeFill => HomePieces.GaugeFill,
        HomeSprites.NodeLock => StageBadges.Locked,
        HomeSprites.NodePass => StageBadges.Passed,
        HomeSprites.NodeCurrent => StageBadges.Current,
        HomeSprites.NodeIndicator => StageBadges.Indicator,
        HomeSprites.PathDot => HomePieces.PathDot,
        // Small cards are painted at their size: the big panel cut in nine would blur its edges squeezed this far.
        HomeSprites.PackCard => MenuPieces.Panel,
        HomeSprites.LibraryCard => HomePieces.WhiteCard,
        HomeSprites.LibraryPlate => HomePieces.Plate,
        HomeSprites.PackStamina => c => PackPainter.Paint(c, TypeResourcesValue.Stamina, 1),
        HomeSprites.TagSale => HomePieces.TagSale,
        HomeSprites.MarkLike => HomePieces.Heart,
        HomeSprites.MarkStar => HomePieces.Star,
        HomeSprites.GlowSpecial => c => HomePieces.Glow(c, rays: true),
        HomeSprites.GlowGood => c => HomePieces.Glow(c, rays: false),
        HomeSprites.OfferCard => HomePieces.OfferCard,
        HomeSprites.ButtonWatch => c => MenuPieces.Pill(c, Ink.Hex("#ffb36a"), Ink.Hex("#f0683b"), c.Height * 0.13f, Ink.Outline, 5f),
        HomeSprites.FocusRing => HomePieces.FocusRing,
        HomeSprites.ButtonQuest => QuestPieces.QuestButton,
        HomeSprites.MarkClaim => QuestPieces.ClaimMark,
        HomeSprites.QuestCard => HomePieces.WhiteCard,
        HomeSprites.QuestTab => c => HomePieces.Tab(c, active: false),
        HomeSprites.QuestTabActive => c => HomePieces.Tab(c, active: true),
        HomeSprites.QuestBarBack => MenuPieces.BarTrack,
        HomeSprites.QuestBarFill => QuestPieces.BarFill,
        HomeSprites.ClaimButton => QuestPieces.ClaimButton,
        HomeSprites.ClaimGlow => QuestPieces.ClaimGlow,
        HomeSprites.Tick => QuestPieces.Tick,
        _ => throw new InvalidOperationException($"The home asks for a picture '{name}' that nothing paints."),
    };
}
