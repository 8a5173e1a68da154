using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// Builds the battle HUD under the window layer's canvas, behind every window: health with the shield over it at
/// the top, the experience bar with the level badge, the clock top centre, the pause button top right, the skills'
/// cooldown icons in a row near the bottom.
/// </summary>
public static class UIManagerScreen
{
    const float TopHeight = 240f;
    const float ShieldHeight = 18f;
    const float ShieldLift = 22f;
    const int CooldownColumns = 6;
    static readonly Vector2 BadgeAt = new(-300f, -6f);

    public static UIManager Build(Juicefall.Engine.Engine engine, WindowLayer layer)
    {
        var ui = new UiBuilder(engine);
        var canvas = layer.SceneObject.Parent!;
        var root = ui.Fill(canvas, "HUD");
        // Windows draw over the HUD: the layer goes back to the end of the canvas.
        layer.SceneObject.SetParent(null);
        layer.SceneObject.SetParent(canvas);
        var top = ui.Rect(root.SceneObject, "Top", Vector2.Zero, new Vector2(720f, TopHeight));
        top.AnchorMin = new Vector2(0.5f, 1f);
        top.AnchorMax = new Vector2(0.5f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        var topObj = top.SceneObject;
        var hp = Bar(ui, topObj, "HpBar", BattleSprites.HudHealthFill, new Vector2(-30f, 50f), UiPalette.Warning);
        var textHp = ui.Text(hp.SceneObject, "TextHp", "", new Vector2(0f, -1f), new Vector2(540f, 36f), 28f);
        // The shield is a strip along the top of the health bar, so the health under it stays readable.
        var shield = Bar(ui, topObj, "ShieldBar", BattleSprites.HudShieldFill, new Vector2(-30f, 50f + ShieldLift), Color.FromBytes(0x5A, 0xB8, 0xF0),
            ShieldHeight);
        shield.SceneObject.SetActive(false);
        // Drawn over the health's number: the number goes after it.
        textHp.SceneObject.SetParent(null);
        textHp.SceneObject.SetParent(topObj);
        ((RectTransform)textHp.Transform).AnchoredPosition = new Vector2(-30f, 48f);
        var expBack = ui.Picture(topObj, "ExpBar", BattleSprites.HudBarBack, new Vector2(-30f, -6f), new Vector2(560f, 40f), UiPalette.BarBack);
        var expFill = ui.Picture(expBack.SceneObject, "Fill", BattleSprites.HudExpFill, Vector2.Zero, new Vector2(0f, 24f), UiPalette.BarFill);
        var fillRect = (RectTransform)expFill.Transform;
        fillRect.AnchorMin = new Vector2(0f, 0.5f);
        fillRect.AnchorMax = new Vector2(0f, 0.5f);
        fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.AnchoredPosition = new Vector2(4f, 0f);
        var textExp = ui.Text(expBack.SceneObject, "TextExp", "", Vector2.Zero, new Vector2(540f, 36f), 28f);
        var badge = ui.Picture(topObj, "LevelBadge", BattleSprites.HudLevelBadge, BadgeAt, new Vector2(88f, 88f), UiPalette.BarFill);
        var textLevel = ui.Text(badge.SceneObject, "TextLevel", "Lv.1", Vector2.Zero, new Vector2(84f, 50f), 30f);
        var burst = ui.Picture(topObj, "LevelBurst", BattleSprites.BulletPop, BadgeAt, new Vector2(140f, 140f), UiPalette.BarFill);
        burst.SceneObject.SetActive(false);
        var clock = ui.Rect(topObj, "Clock", new Vector2(0f, -80f), new Vector2(560f, 72f)).SceneObject;
        ui.Picture(clock, "Plate", BattleSprites.HudClock, Vector2.Zero, new Vector2(200f, 72f), UiPalette.BarBack);
        var textTime = ui.Text(clock, "TextTime", "", Vector2.Zero, new Vector2(180f, 64f), 48f);
        var textSmash = ui.Text(clock, "TextSmash", "SMASH THEM ALL!", Vector2.Zero, new Vector2(560f, 72f), 56f);
        textSmash.SceneObject.SetActive(false);
        var pause = ui.Picture(topObj, "Pause", BattleSprites.HudPause, new Vector2(306f, 22f), new Vector2(88f, 88f), UiPalette.Ink);
        pause.RaycastTarget = true;
        // The pause key pauses too (the battle's own key, not a window's).
        ui.KeyCap(topObj, new Vector2(306f, -44f), Key.Pause).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var cooldowns = ui.Rect(root.SceneObject, "SkillCooldowns", new Vector2(0f, 170f), new Vector2(720f, UICooldownSkillScreen.Size));
        cooldowns.AnchorMin = new Vector2(0.5f, 0f);
        cooldowns.AnchorMax = new Vector2(0.5f, 0f);
        cooldowns.SceneObject.AddComponent(new GridLayout
        {
            ColumnCount = CooldownColumns,
            CellSize = new Vector2(UICooldownSkillScreen.Size, UICooldownSkillScreen.Size),
            Spacing = new Vector2(10f, 0f),
            ChildAlignment = ChildAlignment.MiddleCenter,
        });
        root.SceneObject.AddComponent(new UIExpBarMotion
        {
            avatar = (RectTransform)badge.Transform,
            bounceEffect = burst,
            m_candyContainer = root.SceneObject,
            m_prefabCandy = new Template("Hud/ExpCandy", BuildCandy),
            m_spawnPosition = Vector2.Zero,
            // The badge sits in the top strip, whose middle lies half its height below the canvas top.
            m_endPosition = new Vector2(BadgeAt.X, UiCanvas.Height * 0.5f - TopHeight * 0.5f + BadgeAt.Y),
        });
        return root.SceneObject.AddComponent(new UIManager
        {
            prefabSkillCooldown = new Template(UICooldownSkillScreen.Path, UICooldownSkillScreen.Build),
            skillCooldownContainer = cooldowns.SceneObject,
            hpBar = hp,
            textHp = textHp,
            shieldBar = shield,
            expBar = fillRect,
            textExp = textExp,
            textTime = textTime,
            textSmash = textSmash,
            clock = clock,
            textLevel = textLevel,
            buttonPause = pause.SceneObject.AddComponent<Button>(),
            uiFrame = layer,
        });
    }

    static SceneObject BuildCandy(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var candy = ui.Rect(null, "ExpCandy", Vector2.Zero, new Vector2(40f, 48f)).SceneObject;
        ui.Picture(candy, "Body", BattleSprites.PickupExp, Vector2.Zero, new Vector2(40f, 48f), UiPalette.BarFill);
        candy.AddComponent<UIExpCandy>();
        return candy;
    }

    // A back picture with a fill the slider stretches from the left; the slider's first child is that back.
    static Slider Bar(UiBuilder ui, SceneObject parent, string name, string fill, Vector2 position, Color fallback, float height = 40f)
    {
        var bar = ui.Rect(parent, name, position, new Vector2(560f, height));
        ui.Picture(bar.SceneObject, "Back", BattleSprites.HudBarBack, Vector2.Zero, new Vector2(560f, height), UiPalette.BarBack);
        var fillImage = ui.Picture(bar.SceneObject, "Fill", fill, Vector2.Zero, Vector2.Zero, fallback);
        var fillRect = (RectTransform)fillImage.Transform;
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = Vector2.One;
        fillRect.SizeDelta = new Vector2(-8f, -8f);
        var slider = bar.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fillRect;
        slider.SetValueWithoutNotify(1f);
        return slider;
    }
}
