using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Profile.Items;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

/// <summary>
/// The end, pause and revive windows at their fullest: every skill there is owned, at the end two rewards, at a
/// revive the price the player can pay. No two
/// of a window's elements may overlap, and all of them must lie on the canvas. An element is a shown child of the
/// window (its backdrop and panel aside) with everything drawn under it; a grid's entries count one by one, and an
/// area that only holds other pieces counts by its pieces.
/// </summary>
public class BattleWindowLayoutTests
{
    const int SkillCount = 18;

    static CardArena Arena()
    {
        var pool = Enumerable.Range(31, SkillCount).Select(id => "COMMON," + id).ToArray();
        var arena = new CardArena(pool, ["0,COMMON,10,0,0"]);
        for (var id = 31; id < 31 + SkillCount; id++) arena.Pick(id);
        arena.Layer.CloseAllWindows();
        return arena;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingInTheEndWindowOverlaps(bool won)
    {
        using var arena = Arena();
        arena.Mode.IsWin = won;
        List<Item> rewards = won
            ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 150), new Item(TypeResources.Resources, (int)TypeResourcesValue.Gem, 4)]
            : [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 40)];

        arena.Layer.OpenWindow(BattleScreens.EndGameWindow, new BaseStatisticProperties { itemRewards = rewards });
        arena.RunSeconds(EndGameWindowController.ButtonDelay + EndGameWindowController.ButtonGrowTime + 0.5f);

        var window = (EndGameWindowController)arena.Layer.GetScreen(BattleScreens.EndGameWindow)!;
        Assert.Equal(SkillCount, window.panelSkill.SceneObject.Children.Count(entry => entry.ActiveSelf));
        Assert.Equal(rewards.Count, window.panelReward.SceneObject.Children.Count(entry => entry.ActiveSelf));
        AssertNoOverlaps(window.SceneObject);
    }

    [Fact]
    public void NothingInThePauseWindowOverlaps()
    {
        using var arena = Arena();
        arena.Mode.battlePause!.PauseBattle();
        arena.RunSeconds(1f);

        AssertNoOverlaps(arena.Layer.GetScreen(BattleScreens.PauseWindow)!.SceneObject);
    }

    [Fact]
    public void NothingInTheReviveWindowOverlaps()
    {
        using var arena = Arena();
        arena.Layer.OpenWindow(BattleScreens.ReviveWindow,
            new ReviveProperties { item = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gem, 20) });
        arena.RunSeconds(1f);

        var window = (ReviveWindowController)arena.Layer.GetScreen(BattleScreens.ReviveWindow)!;
        Assert.True(window.reviveGem.SceneObject.ActiveSelf);
        AssertNoOverlaps(window.SceneObject);
    }

    static void AssertNoOverlaps(SceneObject window)
    {
        var elements = Elements(window);
        var problems = new List<string>();
        for (var i = 0; i < elements.Count; i++)
        {
            var (name, box) = elements[i];
            if (box.X < 0f || box.Y < 0f || box.X + box.Z > UiCanvas.Width || box.Y + box.W > UiCanvas.Height)
                problems.Add($"{name} {box} leaves the canvas");
            for (var j = i + 1; j < elements.Count; j++)
                if (Overlap(box, elements[j].Box)) problems.Add($"{name} {box} overlaps {elements[j].Name} {elements[j].Box}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    static List<(string Name, Vector4 Box)> Elements(SceneObject window)
    {
        var elements = new List<(string, Vector4)>();
        foreach (var child in window.Children)
            if (child.ActiveSelf && child.Name is not ("Backdrop" or "Panel")) AddElements(child, child.Name, elements);
        return elements;
    }

    static void AddElements(SceneObject obj, string name, List<(string, Vector4)> elements)
    {
        var shown = obj.Children.Where(child => child.ActiveSelf);
        if (obj.GetComponent<GridLayout>() != null)
            foreach (var entry in shown) elements.Add((name + "/" + entry.Name, Bounds(entry)));
        else if (obj.GetComponent<UiGraphic>() == null && obj.GetComponent<Button>() == null && obj.Children.Count > 0)
            foreach (var child in shown) AddElements(child, name + "/" + child.Name, elements);
        else elements.Add((name, Bounds(obj)));
    }

    // The element's own rectangle grown over everything shown under it (a key cap may stick out of its button).
    static Vector4 Bounds(SceneObject obj)
    {
        var box = ((RectTransform)obj.Transform).CanvasBounds();
        foreach (var child in obj.Children.Where(child => child.ActiveSelf && child.Transform is RectTransform))
        {
            var inner = Bounds(child);
            var left = MathF.Min(box.X, inner.X);
            var top = MathF.Min(box.Y, inner.Y);
            box = new Vector4(left, top, MathF.Max(box.X + box.Z, inner.X + inner.Z) - left, MathF.Max(box.Y + box.W, inner.Y + inner.W) - top);
        }
        return box;
    }

    static bool Overlap(Vector4 a, Vector4 b) =>
        a.X < b.X + b.Z && b.X < a.X + a.Z && a.Y < b.Y + b.W && b.Y < a.Y + a.W;
}
