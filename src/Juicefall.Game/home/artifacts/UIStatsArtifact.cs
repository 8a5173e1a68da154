using System.Text;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// The stats page: the stat lines of every equipped artifact at its owned level, in slot order, then all their
/// special lines. Drawn each time the page is shown and after every equip change; a slot holding an artifact the
/// player does not own, or one the table lacks, adds nothing, as in battle.
/// </summary>
public sealed class UIStatsArtifact : Behaviour
{
    public Label textStats = null!;

    protected override void Awake() => EventDispatcher.Instance.Register(this, EventID.ChangeEquipArtifact, (_, _) => Refresh());

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var game = GameManager.Instance;
        var tables = ObjectDataManager.Instance;
        if (game == null || tables == null) return;
        var stats = new StringBuilder();
        var special = new StringBuilder();
        var ids = game.GetIdArtifactEquip();
        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            if (ids.IndexOf(id) != i || game.GetOwnerArtifact(id) == null || !tables.ArtifactDataDict.TryGetValue(id, out var artifact)) continue;
            stats.Append(UtilityGame.GetDescriptionStats(artifact, game.GetLevelArtifact(id)));
            special.Append(UtilityGame.GetDescriptionSpecial(artifact));
        }
        textStats.Text = UtilityGame.Format("{0}{1}", stats.ToString(), special.ToString());
    }
}
