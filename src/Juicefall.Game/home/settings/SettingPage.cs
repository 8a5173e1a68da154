namespace Juicefall.Game.Home.Settings;

/// <summary>The pages of the settings' options.</summary>
public enum SettingPage
{
    Sound,
    Play,
    Keys,
}
