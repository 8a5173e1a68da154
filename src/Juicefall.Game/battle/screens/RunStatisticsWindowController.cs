/*
 * Fills a summary of the run whenever its properties are set, reading RunStatistics, the current
 * mode and the player. Non-null rewards in the properties mean that the battle has ended, which
 * changes where the best time and the earnings come from; resumeOnClose decides whether OnHidden
 * resumes the battle. FillDamage collects the damage lines, sorts them and writes them to the
 * rows. The skill arrays are parallel: one index is one row in all four.
 */
using System.Globalization;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Stats;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The run so far: time survived and the stage's best, level reached, damage taken, gold and gems earned (once the
/// end window has paid them), fruit killed by kind, and damage dealt by the gun and each skill with its share,
/// most first. Opened by Tab in battle (pausing it) and from the end window.
/// </summary>
public sealed class RunStatisticsWindowController : WindowController
{
    public const string GunName = "Bubble gun";
    public const string NewBest = "{0}  New best!";
    public const string NotYet = "at the end";

    public Label textTime = null!;
    public Label textBest = null!;
    public Label textLevel = null!;
    public Label textTaken = null!;
    public Label textGold = null!;
    public Label textGems = null!;
    public Label[] textKills = null!;
    public Image[] skillIcons = null!;
    public Label[] skillNames = null!;
    public Label[] skillDamage = null!;
    public Slider[] skillShares = null!;
    public Button buttonClose = null!;

    /// <summary>
    /// Working list for FillDamage, cleared and refilled on each call.
    /// </summary>
    readonly List<(int Id, string Name, float Damage)> lines = new();

    protected override void Awake()
    {
        buttonClose.Clicked += Close;
        DefaultFocus = buttonClose;
    }

    protected override void OnPropertiesSet()
    {
        var mode = ModeManager.Instance;
        var statistics = RunStatistics.Of(Engine);
        var properties = Properties as RunStatisticsProperties;
        var survived = statistics.TimeSurvived;
        // Whole seconds only, rounded down: 59.9 shows as 59.
        textTime.Text = ClockTextCache.Format(MathF.Floor(survived));
        var best = BestTime(mode, statistics, properties);
        textBest.Text = best.Improved ? UtilityGame.Format(NewBest, ClockTextCache.Format(best.Seconds)) : ClockTextCache.Format(best.Seconds);
        // The stored level counts from zero, so 4 shows as 5; without a player or level component
        // the text is 1.
        textLevel.Text = ((mode.Player is PlayerController { playerLevel: { } level } ? level.Level : 0) + 1).ToString(CultureInfo.InvariantCulture);
        textTaken.Text = Whole(statistics.DamageTaken);
        textGold.Text = Earned(properties, TypeResourcesValue.Gold);
        textGems.Text = Earned(properties, TypeResourcesValue.Gem);
        // The label index is cast to EnemyType, so the labels must follow the enum's values,
        // starting at zero without gaps.
        for (var kind = 0; kind < textKills.Length; kind++) textKills[kind].Text = statistics.Kills((EnemyType)kind).ToString(CultureInfo.InvariantCulture);
        FillDamage(mode, statistics);
    }

    /// <summary>
    /// Resuming happens once the window is hidden, so the close button and the back action share
    /// it. Without the flag, the pause belongs to whatever opened this window and is left alone.
    /// </summary>
    protected override void OnHidden()
    {
        if ((Properties as RunStatisticsProperties)?.resumeOnClose != true) return;
        Engine.Input.Joystick.Visible = true;
        UtilityGame.UnPauseGame();
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    // Over the end window the time is already kept, so the best before it is the one it remembered.
    static (float Seconds, bool Improved) BestTime(ModeManager mode, RunStatistics statistics, RunStatisticsProperties? properties)
    {
        var ended = properties?.rewards != null;
        // During the battle the stored best can be read directly, and counts as 0 when there is no
        // game manager.
        var before = ended ? statistics.PreviousBest : GameManager.Instance?.BestTime(mode.mapId, mode.stageId) ?? 0f;
        var now = statistics.TimeSurvived;
        // A best of 80 and a run of 95.7 give 95 and a new best. On a stage with no earlier time,
        // before is 0, so the run is called a new best only once it has ended.
        return (MathF.Floor(MathF.Max(before, now)), now > before && (before > 0f || ended));
    }

    /// <summary>
    /// Null rewards give "at the end", while a list without this currency gives "+0". Several
    /// entries of one currency are added up: 10 and 5 give "+15".
    /// </summary>
    static string Earned(RunStatisticsProperties? properties, TypeResourcesValue currency)
    {
        if (properties?.rewards is not { } rewards) return NotYet;
        var total = 0;
        foreach (var item in rewards)
            if (item.type == TypeResources.Resources && item.id == (int)currency) total += item.value;
        return "+" + total.ToString(CultureInfo.InvariantCulture);
    }

    void FillDamage(ModeManager mode, RunStatistics statistics)
    {
        lines.Clear();
        // The gun is listed even at zero damage; skills need some damage to get a line.
        lines.Add((RunStatistics.Gun, GunName, statistics.DamageOf(RunStatistics.Gun)));
        var owned = mode.Player?.GetComponent<PlayerSkillCollection>()?.GetListSkill();
        if (owned != null)
            foreach (var skill in owned)
                if (statistics.DamageOf(skill.Id) > 0f) lines.Add((skill.Id, skill.dataSkill.skillName, statistics.DamageOf(skill.Id)));
        // Comparing b with a puts the highest damage first. The sort is not stable, so lines with
        // equal damage have no fixed order.
        lines.Sort(static (a, b) => b.Damage.CompareTo(a.Damage));
        for (var i = 0; i < skillNames.Length; i++)
        {
            // Spare rows are hidden, and lines beyond the rows are dropped: with ten lines and
            // eight rows, the two lowest don't appear.
            var shown = i < lines.Count;
            // The name's parent is the whole row, so this also shows or hides its icon, amount and
            // bar.
            skillNames[i].SceneObject.Parent!.SetActive(shown);
            if (!shown) continue;
            var (id, name, damage) = lines[i];
            skillNames[i].Text = name;
            var share = statistics.ShareOf(id);
            // Each share is rounded by itself, 0.334 to 33 %, so the percentages shown need not
            // add up to 100.
            skillDamage[i].Text = Whole(damage) + "  " + ((int)MathF.Round(share * 100f)).ToString(CultureInfo.InvariantCulture) + " %";
            skillShares[i].SetValueWithoutNotify(share);
            var icon = id == RunStatistics.Gun ? null : LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + id);
            // The gun has no card icon and uses the bullet picture, as does a skill whose icon
            // isn't found.
            Core.Ui.BakedPicture.Show(skillIcons[i], icon ?? Engine.Resources.LoadSprite(Art.BattleSprites.Bullet));
        }
    }

    static string Whole(float value) => UtilityGame.ConvertKMT(MathF.Round(value));
}
