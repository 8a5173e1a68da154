using System.Globalization;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Desktop.Pictures.Catalog;

/// <summary>The full resource names the game's asset loader looks pictures up by: its folder and the name its callers pass.</summary>
public static class GamePictureNames
{
    public static string CardIcon(int skillId) => ResourcesFolderPath.FOLDER_ICON_CARD + "IconSkill" + Id(skillId);

    public static string Artifact(int artifactId) => ResourcesFolderPath.FOLDER_ICON_ARTIFACT + "Artifact" + Id(artifactId);

    /// <summary>Gold and gem packs have pictures; packs of other rewards have none (null).</summary>
    public static string? Pack(TypeResourcesValue reward, int packId) => reward switch
    {
        TypeResourcesValue.Gold => ResourcesFolderPath.FOLDER_ICON_PACK + "gold_pack_" + Id(packId),
        TypeResourcesValue.Gem => ResourcesFolderPath.FOLDER_ICON_PACK + "gem_pack_" + Id(packId),
        _ => null,
    };

    public static string Currency(TypeResourcesValue currency) => ResourcesFolderPath.FOLDER_ICON_CURRENCY + Id((int)currency);

    static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
