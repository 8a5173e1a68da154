/*
 * Checks that what the game tells by colour is also told by shape or number while the colour-blind
 * aid is on. One test spawns pooled battle templates and watches a child object that acts as the
 * second sign; the other levels up in a card arena and counts the gems on a card. Both switch the
 * aid through OptionsManager during play and run a frame so that live objects can follow.
 */
using System.Numerics;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Options;
using Juicefall.Game.Simulation;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Options;

public class ColourBlindCueTests
{
    [Theory]
    [InlineData(EffectTemplates.IceShellPath, "Outline")]
    [InlineData(EnemyTemplates.LineIndicatorPath, "Pattern")]
    public void TheSecondSignShowsOnlyWithTheAidAndFollowsItsChange(string template, string cueName)
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true);
        var engine = battle.Engine;
        var shown = engine.Pools.Spawn(engine.Resources.LoadTemplate(template)!, Vector3.Zero);
        var cue = shown.FindChild(cueName)!;
        battle.Host.RunFrames(1);
        Assert.False(cue.ActiveSelf);
        OptionsManager.Instance!.Change(static o => o.colourBlindAid = true);
        battle.Host.RunFrames(1);
        Assert.True(cue.ActiveSelf);
        engine.Pools.Despawn(shown);
        // Switched off while the object lies in the pool, so it has to read the option again on
        // Spawn. No frame is run before the last check.
        OptionsManager.Instance.Change(static o => o.colourBlindAid = false);
        var again = engine.Pools.Spawn(engine.Resources.LoadTemplate(template)!, Vector3.Zero);
        Assert.Same(shown, again); // the pool's copy looks again when it is taken
        Assert.False(cue.ActiveSelf);
    }

    [Theory]
    [InlineData("COMMON", 1)]
    [InlineData("UNCOMMON", 2)]
    [InlineData("RARE", 3)]
    [InlineData("UNIQUE", 4)]
    [InlineData("LEGEND", 5)]
    public void ACardsTierIsAlsoCountedInGemsWhileTheAidIsOn(string tier, int gems)
    {
        // Card 31 is set up with the tier under test, and the slot is then found by that id.
        using var arena = new CardArena([tier + ",31"], ["0," + tier + ",10,0,0", "1," + tier + ",10,0,0"]);
        OptionsManager.Instance!.Change(static o => o.colourBlindAid = true);
        arena.LevelUp();
        arena.Host.RunFrames(1);

        var slot = arena.CardWindow.uICardElements.Single(s => s.SceneObject.ActiveSelf && s.cardInfo.cardId == 31);
        var pips = slot.SceneObject.FindChild("TierPips")!;
        Assert.True(pips.ActiveInHierarchy);
        Assert.Equal(gems, slot.tierPips.Count(p => p.SceneObject.ActiveSelf));

        OptionsManager.Instance.Change(static o => o.colourBlindAid = false);
        arena.Host.RunFrames(1);
        // The row's own flag is checked, so a hidden parent cannot make this pass.
        Assert.False(pips.ActiveSelf);
    }
}
