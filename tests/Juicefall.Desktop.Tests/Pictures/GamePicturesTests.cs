using System.Security.Cryptography;
using Juicefall.Desktop.Pictures;
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Profile.Items;
using Juicefall.Testing;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>
/// Every picture the game asks for by name is baked: the menu pieces at the size the screens draw them, and
/// whatever the asset loader can be asked for by the shipped skills, artifacts and shop packs, found through
/// the game's own loader exactly as its callers name them.
/// </summary>
public class GamePicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    [Fact]
    public void EveryPictureFitsOnePageWithRoomForTheFont()
    {
        // A second page would make the renderer switch textures between most sprites of a frame.
        Assert.Single(baked.Atlas.Pages);
        long used = 0;
        foreach (var placement in baked.Atlas.Placements.Values) used += (long)placement.Width * placement.Height;
        Assert.True(used < 0.75 * PictureBaker.PageSize * PictureBaker.PageSize, $"{used} pixels of pictures");
    }

    [Fact]
    public void EveryMenuPictureIsBakedAtTheSizeTheScreensDrawIt()
    {
        using var host = Host(out _);
        foreach (var (name, width, height) in Expect.NonEmpty(UiSprites.Sizes))
        {
            var sprite = host.Engine.Resources.LoadSprite(name);
            Assert.True(sprite != null, $"no sprite '{name}'");
            Assert.Equal((name, width, height), (name, sprite.Width, sprite.Height));
        }
    }

    [Fact]
    public void EveryPictureTheAssetLoaderCanBeAskedForByTheShippedDataIsThere()
    {
        using var host = Host(out var loader);
        var missing = new List<string>();
        foreach (var (kind, name, _) in Expect.NonEmpty(AskedFor(loader)))
        {
            var found = kind switch
            {
                Kind.Card => loader.GetSpriteIconCard(name),
                Kind.Artifact => loader.GetSpriteArtifact(name),
                Kind.Pack => loader.GetSpritePack(name),
                _ => loader.GetSpriteCurrency(name),
            };
            if (found == null) missing.Add($"{kind} '{name}'");
        }
        Assert.True(missing.Count == 0, "not baked: " + string.Join(", ", missing));
    }

    [Fact]
    public void PicturesOfOneKindDifferFromEachOtherAndAreNotEmpty()
    {
        using var host = Host(out var loader);
        var seen = new Dictionary<(Kind, string), string>();
        foreach (var (kind, name, path) in Expect.NonEmpty(AskedFor(loader)))
        {
            var pixels = baked.Pixels(path);
            var opaque = 0;
            for (var i = 3; i < pixels.Length; i += 4)
                if (pixels[i] > 200) opaque++;
            Assert.True(opaque > pixels.Length / 4 / 20, $"{path} is mostly empty ({opaque} opaque pixels)");
            var hash = Convert.ToHexString(SHA256.HashData(pixels));
            Assert.False(seen.TryGetValue((kind, hash), out var twin), $"{path} looks exactly like {twin}");
            seen[(kind, hash)] = path;
        }
        Assert.Equal(AskedFor(loader).Count, seen.Count);
    }

    enum Kind
    {
        Card,
        Artifact,
        Pack,
        Currency,
    }

    // Names as the callers pass them, with the full resource path the loader reads.
    static List<(Kind Kind, string Name, string Path)> AskedFor(LoadResourcesController loader)
    {
        var asked = new List<(Kind, string, string)>();
        foreach (var skill in Expect.NonEmpty(loader.GetDataSkillCollection()!.listSkills))
            asked.Add((Kind.Card, "IconSkill" + skill.id, ResourcesFolderPath.FOLDER_ICON_CARD + "IconSkill" + skill.id));
        foreach (var artifact in Expect.NonEmpty(loader.LoadArtifactData()!.artifacts))
            asked.Add((Kind.Artifact, "Artifact" + artifact.id, ResourcesFolderPath.FOLDER_ICON_ARTIFACT + "Artifact" + artifact.id));
        var shop = loader.LoadShopData()!;
        var packs = new HashSet<string>();
        foreach (var (prefix, list, advertised) in new[] { ("gold_pack_", shop.dataGoldPacks, shop.dataAdsPackGold), ("gem_pack_", shop.dataGemPacks, shop.dataAdsPackGem) })
        {
            Assert.NotEmpty(list);
            foreach (var pack in advertised == null ? list : [.. list, advertised])
                if (packs.Add(prefix + pack.id)) asked.Add((Kind.Pack, prefix + pack.id, ResourcesFolderPath.FOLDER_ICON_PACK + prefix + pack.id));
        }
        foreach (var currency in new[] { TypeResourcesValue.Gold, TypeResourcesValue.Gem, TypeResourcesValue.Stamina, TypeResourcesValue.Exp })
            asked.Add((Kind.Currency, ((int)currency).ToString(), ResourcesFolderPath.FOLDER_ICON_CURRENCY + (int)currency));
        return asked;
    }

    // A headless engine over the shipped content with the baked sprites registered, in a scene with an asset loader.
    HeadlessHost Host(out LoadResourcesController loader)
    {
        var host = new HeadlessHost(new EngineOptions { ResourceRoot = baked.ResourceRoot });
        host.Engine.SceneManager.Register("Pictures", _ => { });
        host.Engine.SceneManager.LoadScene("Pictures");
        DataTemplates.Register(host.Engine);
        PictureBaker.RegisterSprites(baked.Book, baked.Atlas.Placements, host.Engine.Resources);
        loader = LoadResourcesController.Instance;
        return host;
    }
}
