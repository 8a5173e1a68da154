namespace Juicefall.Desktop.Pictures;

/// <summary>Every picture the game bakes at start-up.</summary>
public static class StandardPictures
{
    public static PictureBook Create()
    {
        var book = new PictureBook();
        WorldPictures.AddTo(book);
        CharacterPictures.AddTo(book);
        UiPictures.AddTo(book);
        return book;
    }
}
