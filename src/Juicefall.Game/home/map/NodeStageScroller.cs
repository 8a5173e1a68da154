using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// The world map's list of stage nodes: one cell of <see cref="sizeCell"/> pixels per stage of the shown world, in
/// the world's order, recycled as the list scrolls. Each node takes its state from the battle window.
/// </summary>
public sealed class NodeStageScroller : Behaviour, IScrollListSource
{
    /// <summary>Pixels the badges swing left and right of the middle.</summary>
    public const float SwayWidth = 150f;
    public const float ScrollTime = 1f;

    public float sizeCell = 180f;
    public ScrollList scroller = null!;
    public Template nodeTemplate = null!;
    public HomeWindowController homeWindow = null!;

    /// <summary>The world shown, or null before the first.</summary>
    public MapData? mapData;

    Action<int>? onNodeClicked;

    public int Count => mapData?.stageDatas.Count ?? 0;

    protected override void Awake() => onNodeClicked = stage => homeWindow.OnStageTapped(stage);

    /// <summary>Shows the stages of a world from the top of the list.</summary>
    public void Show(MapData world)
    {
        mapData = world;
        scroller.CellHeight = sizeCell;
        scroller.Source = this;
        scroller.ScrollPosition = 0f;
    }

    /// <summary>Draws every node in view again with its current state.</summary>
    public void Redraw() => scroller.ReloadData();

    /// <summary>Scrolls so the stage sits a little above the middle of the list, over a second.</summary>
    public void ScrollToStage(int stageId)
    {
        var stages = mapData?.stageDatas;
        if (stages == null) return;
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i].stageId != stageId) continue;
            scroller.ScrollTo(i, viewOffset: 0.5f, cellOffset: 0.3f, duration: ScrollTime);
            return;
        }
    }

    public SceneObject CreateCell() => nodeTemplate.Instantiate(Engine);

    public void BindCell(SceneObject cell, int index)
    {
        var world = mapData!;
        var stage = world.stageDatas[index].stageId;
        var state = homeWindow.GetStageActive(world.mapId, stage);
        var clickable = state != StageActive.Lock || homeWindow.IsTestMode;
        float? next = index + 1 < world.stageDatas.Count ? Sway(index + 1) : null;
        cell.GetComponent<NodeStage>()!.SetData(stage, state, clickable, Sway(index), next, onNodeClicked!);
    }

    /// <summary>The sideways place of the badge of entry <paramref name="index"/>: a gentle wave down the list.</summary>
    public static float Sway(int index) => SwayWidth * MathF.Sin(index * 1.1f);
}
