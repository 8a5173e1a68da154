using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// A tab's page of the quest window: a recycling list with one row per state of the profile, in its order, leaving out
/// the states the rules do not count. Reloading reads the states afresh.
/// </summary>
public abstract class UIGoalPage<TState> : Behaviour, IScrollListSource where TState : class
{
    public ScrollList scroller = null!;
    public Template rowTemplate = null!;
    public float sizeCell = UIGoalRowTemplate.Height;

    /// <summary>The states shown, in list order.</summary>
    public readonly List<TState> shown = new();

    public int Count => shown.Count;

    /// <summary>Reads the states afresh and redraws every row in view.</summary>
    public void ReloadData()
    {
        shown.Clear();
        foreach (var state in States())
            if (IsShown(state)) shown.Add(state);
        scroller.CellHeight = sizeCell;
        if (scroller.Source != this) scroller.Source = this;
        else scroller.ReloadData();
    }

    public SceneObject CreateCell() => rowTemplate.Instantiate(Engine);

    public abstract void BindCell(SceneObject cell, int index);

    protected abstract IEnumerable<TState> States();

    protected abstract bool IsShown(TState state);
}
