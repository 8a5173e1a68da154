/*
 * Registers pictures with the picture book by walking the shipped tables: skills, artifacts,
 * chests, gold and gem packs, then a fixed list of currencies. AddTo is the entry point; it first
 * hands the book the table texts as dependencies, and leaves artifacts and packs to two helpers.
 * Each entry pairs a resource name with a size and a callback that paints the canvas it is given.
 * Choices such as colours, glyph and pile size are settled beforehand and captured by the
 * callback.
 */
using Juicefall.Desktop.Pictures.Artifacts;
using Juicefall.Desktop.Pictures.Icons;
using Juicefall.Desktop.Pictures.Store;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Catalog;

/// <summary>
/// A picture for every name the asset loader can be asked for by the shipped data: each skill's card icon,
/// each artifact's icon, each chest closed and open, the gold and gem packs of the shop, and the currency icons.
/// </summary>
public static class GamePictures
{
    public const int IconSize = 128;
    public const int PackWidth = 192;
    public const int PackHeight = 160;
    public const int CurrencySize = 96;

    static readonly TypeResourcesValue[] Currencies =
        [TypeResourcesValue.Gold, TypeResourcesValue.Gem, TypeResourcesValue.Stamina, TypeResourcesValue.Exp];

    public static void AddTo(PictureBook book, ShippedTables tables)
    {
        foreach (var text in tables.Texts) book.DependOn(text);
        foreach (var skill in tables.Skills)
        {
            // A skill the registry does not know still gets an icon, a star in the colours of its
            // tier, so its name is never left without a picture.
            var style = SkillRegistry.Find(skill.id)?.Icon ?? new IconStyle(CardTierColors.Of(skill.tier), IconGlyph.Star);
            book.Add(GamePictureNames.CardIcon(skill.id), IconSize, IconSize, c => CardIconPainter.Paint(c, style));
        }
        foreach (var artifact in tables.Artifacts) AddArtifact(book, artifact);
        foreach (var (id, name) in tables.Chests)
        {
            var kind = ChestPainter.KindOf(name);
            // Both chest pictures share this hue, so opening a chest does not change its colour.
            // The value is not wrapped here: id 1 already gives about 1.132.
            var hue = id * 0.381966f + 0.75f;
            book.Add(ChestPictures.Closed(id), ChestPictures.Width, ChestPictures.Height, c => ChestPainter.Paint(c, kind, hue, open: false));
            book.Add(ChestPictures.Open(id), ChestPictures.Width, ChestPictures.Height, c => ChestPainter.Paint(c, kind, hue, open: true));
        }
        AddPacks(book, TypeResourcesValue.Gold, tables.Shop.dataGoldPacks, tables.Shop.dataAdsPackGold);
        AddPacks(book, TypeResourcesValue.Gem, tables.Shop.dataGemPacks, tables.Shop.dataAdsPackGem);
        foreach (var currency in Currencies)
            book.Add(GamePictureNames.Currency(currency), CurrencySize, CurrencySize, c => CurrencyPainter.PaintWhole(c, currency));
    }

    /// <summary>
    /// The glyph comes from the first bonus skill the registry knows. Failing that, it follows the
    /// stat of the first property, or the default stat type when the artifact has no properties.
    /// </summary>
    static void AddArtifact(PictureBook book, ArtifactData artifact)
    {
        IconGlyph? raised = null;
        foreach (var bonus in artifact.listSkillIdBonusLevel)
        {
            raised = SkillRegistry.Find(bonus.skillId)?.Icon.Glyph;
            if (raised != null) break;
        }
        var glyph = raised ?? Glyphs.ForStat(artifact.artifactProperties.Count > 0 ? artifact.artifactProperties[0].statType : default);
        // The golden angle spreads neighbouring ids far apart on the colour wheel.
        var field = Ink.FromHsv(artifact.id * 0.381966f, 0.42f, 0.97f);
        var frame = ArtifactTierColors.Of(artifact.tier);
        var thing = ArtifactObjects.Of(artifact.name);
        book.Add(GamePictureNames.Artifact(artifact.id), IconSize, IconSize, c => ArtifactIconPainter.Paint(c, frame, field, thing, glyph));
    }

    // Bigger rewards make bigger piles; the advertisement pack shares a name with the pack of its id, if any.
    static void AddPacks(PictureBook book, TypeResourcesValue reward, List<DataPack> packs, DataPack? advertised)
    {
        // Distinct amounts in ascending order act as ranks: rewards of 500, 100 and 500 leave
        // [100, 500], so the packs get sizes 1, 0 and 1.
        var amounts = new List<int>();
        foreach (var pack in packs)
            if (!amounts.Contains(pack.reward.value)) amounts.Add(pack.reward.value);
        amounts.Sort();
        var added = new HashSet<string>(StringComparer.Ordinal);
        foreach (var pack in packs) Add(pack, amounts.IndexOf(pack.reward.value));
        // This must come after the listed packs: the first picture added under a name wins, so a
        // listed pack keeps its own size. An advertised pack with an id of its own gets size 0.
        if (advertised != null) Add(advertised, 0);

        void Add(DataPack pack, int size)
        {
            var name = GamePictureNames.Pack(reward, pack.id);
            if (name == null || !added.Add(name)) return;
            book.Add(name, PackWidth, PackHeight, c => PackPainter.Paint(c, reward, size));
        }
    }
}
