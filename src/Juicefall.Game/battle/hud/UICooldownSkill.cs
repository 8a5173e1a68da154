using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Data;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// A skill's cooldown icon. A skill with a duration shows it first on the top icon, emptying round; then the
/// cover over the bottom icon empties over the cooldown; and so on. A skill without one repeats the cooldown.
/// Lengths given later apply from the next phase on; after a revive the next cast starts the phases afresh.
/// </summary>
public sealed class UICooldownSkill : Behaviour
{
    public Image iconSkillBottom = null!;
    public Image iconSkillTop = null!;
    public Image cover = null!;
    public float timeCooldown;
    public float duration;
    public float countTimeCooldown;
    public float countDuration;
    public int id;
    public bool isCooldown;
    public bool isDuration;
    public bool isFirstActive;
    // Looked up once per skill: a missing picture would otherwise be asked for again, by a built name, every cast.
    bool iconLoaded;

    protected override void Awake() => EventDispatcher.Instance.Register(this, EventID.Revive, (_, _) => isFirstActive = false);

    public void SetData(int skillId, float cooldown, float skillDuration)
    {
        if (skillId != id || !iconLoaded)
        {
            id = skillId;
            iconLoaded = true;
            var sprite = LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + skillId);
            iconSkillBottom.Sprite = sprite;
            iconSkillTop.Sprite = sprite;
            cover.Sprite = sprite;
        }
        timeCooldown = cooldown;
        duration = skillDuration;
        if (isFirstActive) return;
        countTimeCooldown = cooldown;
        countDuration = skillDuration;
        isFirstActive = true;
        if (skillDuration > 0f) StartDuration();
        else StartCooldown();
    }

    /// <summary>One frame of game time.</summary>
    public void UpdateUICooldown()
    {
        var dt = Engine.Time.DeltaTime;
        if (isCooldown)
        {
            countTimeCooldown -= dt;
            cover.FillAmount = timeCooldown > 0f ? countTimeCooldown / timeCooldown : 0f;
            if (countTimeCooldown <= 0f)
            {
                if (duration > 0f)
                {
                    countDuration = duration;
                    StartDuration();
                }
                else countTimeCooldown = timeCooldown;
            }
        }
        if (!isDuration) return;
        countDuration -= dt;
        iconSkillTop.FillAmount = duration > 0f ? countDuration / duration : 0f;
        if (countDuration > 0f) return;
        countTimeCooldown = timeCooldown;
        StartCooldown();
    }

    void StartDuration()
    {
        isCooldown = false;
        isDuration = true;
        iconSkillTop.SceneObject.SetActive(true);
        iconSkillTop.FillAmount = 1f;
        cover.FillAmount = 1f;
    }

    void StartCooldown()
    {
        isDuration = false;
        isCooldown = true;
        iconSkillTop.SceneObject.SetActive(false);
        cover.FillAmount = 1f;
    }
}
