using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Navigation;

namespace Juicefall.Game.Skills.Library;

/// <summary>
/// The card library window: every skill, in id order, in a recycling list of entries. The skill template objects
/// are made once, asleep, the first time the window opens; they are never started, so their card texts show the
/// level-0 values. Esc goes back to the world map.
/// </summary>
public sealed class LibraryWindowController : WindowController, IScrollListSource
{
    public float sizeCell = 300f;
    public ScrollList scroller = null!;
    public Template prefabItem = null!;
    public List<SkillDataInGame> listPrefabSkillIngame = new();

    SceneObject? holder;

    public int Count => listPrefabSkillIngame.Count;

    protected override void Awake() => DefaultFocus = scroller;

    protected override void OnPropertiesSet()
    {
        if (holder == null) LoadSkills();
        scroller.CellHeight = sizeCell;
        scroller.Source = this;
    }

    protected override bool OnBack()
    {
        if (UIHomeController.Instance.NavigatePanel is not { } navigation) return false;
        navigation.ClickNavigationButton(NavigationButton.Battle);
        return true;
    }

    public SceneObject CreateCell() => prefabItem.Instantiate(Engine);

    public void BindCell(SceneObject cell, int index) => cell.GetComponent<UICardLibrary>()!.SetData(listPrefabSkillIngame[index]);

    void LoadSkills()
    {
        holder = new SceneObject(Engine, "SkillTemplates");
        holder.SetParent(SceneObject);
        holder.SetActive(false);
        listPrefabSkillIngame.Clear();
        foreach (var template in Engine.Resources.LoadAllTemplates(SkillTemplates.PathPrefix))
        {
            var copy = template.Instantiate(Engine, System.Numerics.Vector3.Zero, 0f, holder, static made => made.SetActive(false));
            if (copy.GetComponent<SkillDataInGame>() is { } skill) listPrefabSkillIngame.Add(skill);
        }
        listPrefabSkillIngame.Sort(static (a, b) => a.dataSkill.id.CompareTo(b.dataSkill.id));
    }
}
