using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Home;

/// <summary>
/// A message with a confirm and a cancel button, each shown only when it has an action. Either button closes
/// the popup, then runs its action; closing forgets both actions. Esc cancels, or only closes without a cancel button.
/// </summary>
public sealed class PopupConfirmController : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/PopupConfirm";

    public Label textMessage = null!;
    public Button buttonConfirm = null!;
    public Button buttonCancel = null!;

    Action? actionConfirm;
    Action? actionCancel;

    public PopupConfirmController() => IsPopup = true;

    protected override void Awake()
    {
        buttonConfirm.Clicked += Confirm;
        buttonCancel.Clicked += Cancel;
        DefaultFocus = buttonConfirm;
    }

    protected override void OnPropertiesSet()
    {
        var properties = Properties as PopupConfirmProperties ?? new PopupConfirmProperties();
        textMessage.Text = properties.message;
        actionConfirm = properties.actionConfirm;
        actionCancel = properties.actionCancel;
        buttonConfirm.SceneObject.SetActive(actionConfirm != null);
        buttonCancel.SceneObject.SetActive(actionCancel != null);
    }

    /// <summary>Esc: the cancel button's answer when there is one, else the popup just closes.</summary>
    protected override bool OnBack()
    {
        if (actionCancel != null) Cancel();
        else Close();
        return true;
    }

    public void Confirm() => CloseAndRun(actionConfirm);

    public void Cancel() => CloseAndRun(actionCancel);

    // Closed first, so an action that opens this popup again is not closed with the old one.
    void CloseAndRun(Action? action)
    {
        Close();
        action?.Invoke();
    }

    protected override void OnHidden()
    {
        actionConfirm = null;
        actionCancel = null;
    }
}
