namespace Juicefall.Game.Home;

/// <summary>What the confirm popup shows: a message and the actions of its two buttons (null: no such button).</summary>
public sealed class PopupConfirmProperties
{
    public string message = "";
    public Action? actionConfirm;
    public Action? actionCancel;
}
