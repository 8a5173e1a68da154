namespace Juicefall.Game.Core;

/// <summary>Scene changes by <see cref="TypeScene"/>: what <c>GameManager.LoadScene</c> does.</summary>
public static class SceneLoader
{
    public const string SCENE_MAIN_MENU = "MainMenu";
    public const string SCENE_BATTLE = "Gameplay";

    /// <summary>The scene name of a type, or null for a value that names no scene.</summary>
    public static string? SceneName(TypeScene type) => type switch
    {
        TypeScene.MainMenu => SCENE_MAIN_MENU,
        TypeScene.Gameplay => SCENE_BATTLE,
        _ => null,
    };

    /// <summary>Replaces the current scene by the one of that type (at the end of the frame when asked during one); any other value does nothing.</summary>
    public static void LoadScene(TypeScene type)
    {
        var name = SceneName(type);
        if (name != null) Juicefall.Engine.Engine.Current.SceneManager.LoadScene(name);
    }
}
