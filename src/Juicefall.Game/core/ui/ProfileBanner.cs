using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Core.Ui;

/// <summary>
/// The strip at the top of every scene that tells the player about the saved game: a save that failed, shown
/// until a save works again, and what loading found wrong with the stored game, shown until the strip is clicked.
/// It looks once a frame and rebuilds its text only when the news change.
/// </summary>
public sealed class ProfileBanner : Behaviour
{
    public const string DismissHint = "(Click to close this message.)";

    public SceneObject strip = null!;
    public Label textMessage = null!;
    public Image face = null!;
    public Button button = null!;

    string? shownSaveProblem;
    string? shownNotice;

    /// <summary>What the strip says now; empty while it is hidden.</summary>
    public string Message => strip.ActiveSelf ? textMessage.Text : "";

    protected override void Awake()
    {
        button.Clicked += Dismiss;
        strip.SetActive(false);
    }

    protected override void Update()
    {
        var game = GameManager.Existing;
        var saveProblem = game?.SaveProblem;
        var notice = game?.PendingProfileNotice;
        if (ReferenceEquals(saveProblem, shownSaveProblem) && ReferenceEquals(notice, shownNotice)) return;
        (shownSaveProblem, shownNotice) = (saveProblem, notice);
        textMessage.Text = (saveProblem, notice) switch
        {
            (null, null) => "",
            ({ } save, null) => save,
            (null, { } told) => told + " " + DismissHint,
            ({ } save, { } told) => save + "\n" + told + " " + DismissHint,
        };
        strip.SetActive(saveProblem != null || notice != null);
        // Only a notice closes on a click; a failed save lets presses through to what lies under it.
        face.RaycastTarget = notice != null;
    }

    // A failed save stays until a save works; only the load notice can be closed.
    void Dismiss() => GameManager.Instance?.TakeProfileNotice();
}
