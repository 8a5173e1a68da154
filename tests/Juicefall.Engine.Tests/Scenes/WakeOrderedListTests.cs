/*
 * Checks that a WakeOrderedList presents its items in the order they woke, whatever order they
 * were added in, and that it may be changed while it is being walked. Made creates items whose Id
 * equals their wake order, so expected results are just rising Ids. Walk is the pass handed to
 * ForEach, which calls Run for each item.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Scenes;

public class WakeOrderedListTests
{
    sealed class Item : Behaviour
    {
        public int Id;
    }

    // Records each item walked; a chosen item takes another off the list or puts one on while the walk goes on.
    struct Walk(List<int> seen, WakeOrderedList<Item> list, Item? at, Item? remove, Item? add) : IListPass<Item>
    {
        public readonly void Run(Item item)
        {
            // Noted before the list is changed, so the acting item shows up in seen as well.
            seen.Add(item.Id);
            if (item != at) return;
            if (remove != null) list.Remove(remove);
            if (add != null) list.Add(add);
        }
    }

    static List<Item> Made(int count)
    {
        var items = new List<Item>();
        for (var i = 0; i < count; i++) items.Add(new SceneObject("n" + i).AddComponent(new Item { Id = i }));
        return items;
    }

    [Fact]
    public void ItemsPutOnInAnyOrderAreWalkedInTheOrderTheyWoke()
    {
        using var host = new HeadlessHost();
        var items = Made(200);
        var list = new WakeOrderedList<Item>();
        // A fixed seed repeats the same run of adds and removals each time, so a failure can be
        // reproduced.
        var random = new Random(5);
        var on = new bool[items.Count];
        for (var round = 0; round < 40; round++)
        {
            for (var c = 0; c < 30; c++)
            {
                var i = random.Next(items.Count);
                // Each pick flips one item, and on mirrors what the list should hold; an item may
                // be flipped back within the same round.
                if (on[i]) Assert.True(list.Remove(items[i]));
                else list.Add(items[i]);
                on[i] = !on[i];
            }
            var expected = items.Where(item => on[item.Id]).Select(item => item.Id).ToList();
            Assert.Equal(expected.Count, list.Count);
            // Rounds take turns between enumerating and indexing, so each way of reading gets to
            // be the first after a batch of changes.
            if (round % 2 == 0) Assert.Equal(expected, list.Select(item => item.Id));
            else Assert.Equal(expected, Enumerable.Range(0, list.Count).Select(i => list[i].Id));
            Assert.All(items, item => Assert.Equal(on[item.Id], list.Contains(item)));
        }
        Assert.False(list.Remove(items.First(item => !on[item.Id])));
    }

    [Fact]
    public void AWalkSkipsNoneWhenOneLeavesAndTakesNoneThatJoinsUntilItEnds()
    {
        using var host = new HeadlessHost();
        var items = Made(6);
        var list = new WakeOrderedList<Item>();
        foreach (var item in items.Skip(1)) list.Add(item);
        var seen = new List<int>();

        // Item 2 takes itself and item 4 off, and puts item 0 (woken first) back on.
        list.ForEach(new Walk(seen, list, items[2], items[4], null));
        // Item 4 went during the first walk, item 2 goes here between walks. Item 0 joins during
        // the second walk: missing from seen, but first in the final list.
        list.Remove(items[2]);
        list.ForEach(new Walk(seen, list, items[3], null, items[0]));
        Assert.Equal(new[] { 1, 2, 3, 5, 1, 3, 5 }, seen);
        Assert.Equal(new[] { 0, 1, 3, 5 }, list.Select(item => item.Id));
    }
}
