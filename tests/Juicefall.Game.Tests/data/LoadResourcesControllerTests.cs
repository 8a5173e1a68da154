/*
 * Checks what the scene's resource loader finds under which path, and what it remembers. An
 * answer, a miss included, is kept by path until the scene changes, when a new loader starts with
 * nothing remembered; tables that fail to parse and currency icons that were missing are the
 * exceptions tested here. The tests therefore ask first, add the resource afterwards, ask again,
 * and in some cases change the scene to see the resource appear.
 */
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Tests.Data;

public class LoadResourcesControllerTests
{
    /// <summary>
    /// Creates a new Sprite on each call, so registering the same path twice lets a test tell a
    /// cached picture from a fresh lookup.
    /// </summary>
    static Sprite Picture(DataFixture fixture, string path)
    {
        var sprite = new Sprite(path, 4, 4);
        fixture.Engine.Resources.RegisterSprite(sprite);
        return sprite;
    }

    static void Template(DataFixture fixture, string path) =>
        fixture.Engine.Resources.RegisterTemplate(path, e => new SceneObject(e, "copy"));

    [Fact]
    public void APathIsFetchedOnceAMissIncludedAndEndsWithTheScene()
    {
        using var fixture = new DataFixture();
        var loader = fixture.Loader;
        Assert.Null(loader.LoadEnemy(3));
        Assert.Null(loader.LoadDataItemById(5));
        // Both resources exist from here on, yet the same loader still answers null because it
        // remembers the two misses above.
        Template(fixture, "Prefabs/Enemy/Enemy3");
        fixture.Write("Configuration/DataItem/Item5", "id,effect,value", "5,1,0.25");
        Assert.Null(loader.LoadEnemy(3));
        Assert.Null(loader.LoadDataItemById(5));

        fixture.ChangeScene("B");
        Assert.NotSame(loader, fixture.Loader);
        Assert.Equal("Prefabs/Enemy/Enemy3", fixture.Loader.LoadEnemy(3)!.Path);
        var item = fixture.Loader.LoadDataItemById(5)!;
        // The effect cell 1 is read as ItemType.HP.
        Assert.Equal((ItemType.HP, 0.25f), (item.itemType, item.value));
        Assert.Same(item, fixture.Loader.LoadDataItemById(5));
    }

    [Theory]
    [InlineData("player", "Prefabs/Player/Player2")]
    [InlineData("enemy", "Prefabs/Enemy/Enemy2")]
    [InlineData("item", "Prefabs/BonusInGame/Item2")]
    [InlineData("skill", "Prefabs/Skill/Skill-2")]
    [InlineData("line", "Prefabs/GamePlay/LineIndicator")]
    public void TemplatesAreFoundByFolderAndName(string kind, string path)
    {
        using var fixture = new DataFixture();
        Template(fixture, path);
        var loader = fixture.Loader;
        var found = kind switch
        {
            "player" => loader.LoadPlayer(2),
            "enemy" => loader.LoadEnemy(2),
            "item" => loader.LoadItem(2),
            "skill" => loader.LoadDataSkillInGameById(2),
            _ => loader.LoadLineIndicator(),
        };
        // The one registered template is the only one to find, so a wrong folder or spelling, such
        // as Skill2 for Skill-2, would give null here.
        Assert.Equal(path, found?.Path);
    }

    [Fact]
    public void APathHoldingAnotherKindAnswersNothing()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "1,0,1,0,1,0");
        // Loading the file as plain text first puts a TextAsset under this path. The table lookup
        // then meets the wrong kind and answers null instead of throwing.
        Assert.NotNull(fixture.Loader.Load<TextAsset>("Configuration/", "ZoneData"));
        Assert.Null(fixture.Loader.LoadZoneData());
    }

    [Fact]
    public void ABadTableIsNotCachedAndFailsAgain()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/WorldMap/DataRewardStage", "stage_id,ads_x_value,revive_price,revive_price_type", "one,2,10,1");
        var first = Assert.Throws<CSVFormatException>(() => fixture.Loader.LoadRewardStageData());
        // A miss would be remembered as null; a parse failure is not, so the second call throws
        // the same error again.
        var again = Assert.Throws<CSVFormatException>(() => fixture.Loader.LoadRewardStageData());
        Assert.Equal(first.Message, again.Message);
        Assert.Equal(("Configuration/WorldMap/DataRewardStage", 2, 1, "stage_id"), (first.FileName, first.Line, first.ColumnNumber, first.Column));
    }

    [Fact]
    public void PicturesAreCachedByNameExceptCurrencyIcons()
    {
        using var fixture = new DataFixture();
        var loader = fixture.Loader;
        var icon = Picture(fixture, "Textures/IconCard/IconSkill7");
        Assert.Same(icon, loader.GetSpriteIconCard("IconSkill7"));
        // Registers a second sprite under the same path. Getting the first one back shows that the
        // answer came from the cache.
        Picture(fixture, "Textures/IconCard/IconSkill7");
        Assert.Same(icon, loader.GetSpriteIconCard("IconSkill7"));

        Assert.Null(loader.GetSpriteArtifact("Artifact4"));
        Assert.Null(loader.GetSpritePack("gem_pack_2"));
        // All three lookups miss here, but once the pictures are registered only the currency icon
        // is found in the same scene.
        Assert.Null(loader.GetSpriteCurrency("2"));
        Picture(fixture, "Textures/Artifact/Artifact4");
        Picture(fixture, "Textures/Shop/gem_pack_2");
        var stamina = Picture(fixture, "Textures/Currency/2");
        Assert.Null(loader.GetSpriteArtifact("Artifact4"));
        Assert.Null(loader.GetSpritePack("gem_pack_2"));
        Assert.Same(stamina, loader.GetSpriteCurrency("2"));

        fixture.ChangeScene("B");
        Assert.Equal("Textures/Artifact/Artifact4", fixture.Loader.GetSpriteArtifact("Artifact4")?.Name);
        Assert.Equal("Textures/Shop/gem_pack_2", fixture.Loader.GetSpritePack("gem_pack_2")?.Name);
    }
}
