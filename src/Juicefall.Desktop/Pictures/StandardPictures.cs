using Juicefall.Desktop.Pictures.Artifacts;
using Juicefall.Desktop.Pictures.Battle;
using Juicefall.Desktop.Pictures.Catalog;
using Juicefall.Desktop.Pictures.Home;
using Juicefall.Desktop.Pictures.Menu;

namespace Juicefall.Desktop.Pictures;

/// <summary>Every picture baked at start-up.</summary>
public static class StandardPictures
{
    /// <param name="resourceRoot">The resource folder whose tables name the game's icons; null: only the fixed pictures.</param>
    public static PictureBook Create(string? resourceRoot)
    {
        var book = new PictureBook();
        WorldPictures.AddTo(book);
        CharacterPictures.AddTo(book);
        UiPictures.AddTo(book);
        MenuPictures.AddTo(book);
        HomePictures.AddTo(book, resourceRoot);
        ArtifactScreenPictures.AddTo(book);
        BattlePictures.AddTo(book);
        AreaSkillPictures.AddTo(book);
        CardWindowPictures.AddTo(book);
        AuraSkillPictures.AddTo(book);
        if (resourceRoot != null) GamePictures.AddTo(book, ShippedTables.Read(resourceRoot));
        return book;
    }
}
