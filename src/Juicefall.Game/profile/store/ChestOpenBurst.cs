using System.Globalization;
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile.Store;

/// <summary>
/// A chest opening on its card: the lid flies open and the rewards burst out of it, a picture each, rising and
/// fading, before the callback runs; then the chest closes again. On real time, so it plays the same over a pause.
/// Opening again while it plays starts it afresh.
/// </summary>
public sealed class ChestOpenBurst : Behaviour
{
    public const float Seconds = 0.55f;
    const float Rise = 150f;
    const float Spread = 70f;

    public Image chest = null!;
    public Sprite? closed;
    public Sprite? open;
    /// <summary>The flying pictures, hidden while nothing bursts; more rewards than pictures reuse them.</summary>
    public List<Image> pieces = new();

    ScheduleHandle done;
    Action? then;
    Action? finish;

    public bool IsPlaying => done.IsActive;

    public void Play(IReadOnlyList<Item> rewards, Action callback)
    {
        Stop();
        then = callback;
        if (open != null) chest.Sprite = open;
        var shown = Math.Min(pieces.Count, rewards.Count);
        for (var i = 0; i < shown; i++) Fly(pieces[i], rewards[i], i, shown);
        done = Engine.Scheduler.After(Seconds, finish ??= Finish, SceneObject, TimeKind.Real);
    }

    protected override void OnDisable() => Stop();

    // A card put away mid-burst still pays out: the callback runs at once.
    void Stop()
    {
        if (!done.IsActive) return;
        done.Cancel();
        Finish();
    }

    void Finish()
    {
        foreach (var piece in pieces)
        {
            Engine.Tweens.Kill(piece.SceneObject);
            piece.SceneObject.SetActive(false);
        }
        if (closed != null) chest.Sprite = closed;
        var run = then;
        then = null;
        run?.Invoke();
    }

    void Fly(Image piece, Item reward, int index, int count)
    {
        var pictures = LoadResourcesController.Instance;
        BakedPicture.Show(piece, reward.type == TypeResources.Artifact
            ? pictures.GetSpriteArtifact(UtilityGame.Format("Artifact{0}", reward.id))
            : pictures.GetSpriteCurrency(reward.id.ToString(CultureInfo.InvariantCulture)));
        var start = chest.Transform.LocalPosition;
        piece.Transform.LocalPosition = start;
        piece.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        piece.Alpha = 1f;
        piece.SceneObject.SetActive(true);
        var across = count > 1 ? (index / (float)(count - 1) - 0.5f) * 2f * Spread : 0f;
        var tweens = Engine.Tweens;
        tweens.MoveLocal(piece.Transform, start + new Vector3(across, Rise, 0f), Seconds, Ease.OutCubic).SetTime(TimeKind.Real);
        tweens.Scale(piece.Transform, 1f, Seconds * 0.5f, Ease.OutCubic).SetTime(TimeKind.Real);
        tweens.Fade(piece, 0f, Seconds * 0.4f, Ease.Linear, piece.SceneObject).SetDelay(Seconds * 0.6f).SetTime(TimeKind.Real);
    }
}
