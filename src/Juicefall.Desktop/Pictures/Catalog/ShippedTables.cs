using Juicefall.Engine.Content;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;

namespace Juicefall.Desktop.Pictures.Catalog;

/// <summary>
/// The shipped tables that decide which pictures the game can ask for, read with the game's own readers
/// from the resource folder: the skills, the artifacts, the shop's packs and the chests.
/// </summary>
public sealed class ShippedTables
{
    ShippedTables(IReadOnlyList<Skill> skills, IReadOnlyList<ArtifactData> artifacts, ShopData shop, IReadOnlyList<(int Id, string Name)> chests,
        IReadOnlyList<string> texts)
    {
        Skills = skills;
        Artifacts = artifacts;
        Shop = shop;
        Chests = chests;
        Texts = texts;
    }

    public IReadOnlyList<Skill> Skills { get; }
    public IReadOnlyList<ArtifactData> Artifacts { get; }
    public ShopData Shop { get; }

    /// <summary>The chests of the chest table, by id and name: their rewards are the game's business, not the painter's.</summary>
    public IReadOnlyList<(int Id, string Name)> Chests { get; }

    /// <summary>The text of every table read, in the order read.</summary>
    public IReadOnlyList<string> Texts { get; }

    /// <summary>Reads the tables under <paramref name="resourceRoot"/> (…/content/Resources); a missing one throws.</summary>
    public static ShippedTables Read(string resourceRoot)
    {
        var texts = new List<string>();
        TextAsset Text(string path)
        {
            var file = Path.Combine(resourceRoot, path + ".csv");
            if (!File.Exists(file)) throw new FileNotFoundException($"The table {file} is missing; the pictures cannot be chosen.", file);
            var text = File.ReadAllText(file);
            texts.Add(text);
            return new TextAsset(path, text);
        }

        var skills = new SkillCollection();
        skills.LoadTextAsset(Text(ResourcesFolderPath.FOLDER_CONFIGURATION + "SkillCollection"), id =>
        {
            var skill = SkillRegistry.NewData(id);
            skill.LoadTextAsset(Text(ResourcesFolderPath.FOLDER_CONFIG_SKILL + "Skill" + id + "_Data"));
            return skill;
        });
        var artifacts = new ArtifactDataTable();
        artifacts.LoadTextAsset(Text(ResourcesFolderPath.FOLDER_CONFIGURATION + "ArtifactData"));
        var shop = new ShopData();
        shop.LoadTextAsset(Text(ResourcesFolderPath.FOLDER_SHOP_DATA + "ShopData"));
        var chests = new List<(int, string)>();
        var chestTable = Text(ResourcesFolderPath.FOLDER_SHOP_DATA + "ChestData");
        foreach (var row in CSVReader.Read(chestTable.Text, chestTable.Path))
        {
            if (!row.TryGetValue(ChestDataColumns.Id, out var id) || id.Length == 0) break;
            chests.Add((row.GetInt(ChestDataColumns.Id), row[ChestDataColumns.Name]));
        }
        return new ShippedTables(skills.listSkills, artifacts.artifacts, shop, chests, texts);
    }
}
