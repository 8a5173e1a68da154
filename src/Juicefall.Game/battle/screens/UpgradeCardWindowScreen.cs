/*
 * Lays out the evolution window and attaches an UpgradeCardWindowController to its root. Icon,
 * skill name and option texts start without content; the controller's OnPropertiesSet fills them
 * from the skill id each time properties are set. A chosen option applies itself, then calls the
 * controller's close.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the evolution window: a ribbon, the skill's icon and name, and its two options one under the other.</summary>
public static class UpgradeCardWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "EvolveWindow").SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.6f });
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 400f), new Vector2(560f, 120f), CardTierColors.Of(CardTier.LEGEND));
        ui.Text(root, "Title", "EVOLVE!", new Vector2(0f, 406f), new Vector2(500f, 96f), 60f);
        ui.Picture(root, "IconFrame", CardWindowSprites.IconFrame, new Vector2(0f, 240f), new Vector2(190f, 190f), CardTierColors.Of(CardTier.LEGEND));
        // Shares the frame's centre and is 20 smaller each way, which leaves a border of 10 on
        // every side.
        var icon = ui.Blank(root, "Icon", new Vector2(0f, 240f), new Vector2(170f, 170f));
        icon.PreserveAspect = true;
        var name = ui.Text(root, "SkillName", "", new Vector2(0f, 108f), new Vector2(600f, 64f), 46f);
        ui.Text(root, "Hint", "Choose how it grows", new Vector2(0f, 54f), new Vector2(600f, 44f), 32f);
        // The controller treats both slots alike, so the Evolve value given here alone decides
        // which text a slot shows and which option its click applies.
        var options = new[]
        {
            CardSlotLayout.Option(ui, root, "OptionA", new Vector2(0f, -90f), Key.Digit1, Evolve.OptionA, CardTierColors.Of(CardTier.UNIQUE)),
            CardSlotLayout.Option(ui, root, "OptionB", new Vector2(0f, -320f), Key.Digit2, Evolve.OptionB, CardTierColors.Of(CardTier.RARE)),
        };
        var window = root.AddComponent(new UpgradeCardWindowController
        {
            evolvesElement = options,
            skillIcon = icon,
            textSkillName = name,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
        });
        // Indexes follow the array order above: 0 is option A, 1 is option B. Reordering the array
        // without these lines would make a key pick the other option.
        window.BindKey(Key.Digit1, options[0].button);
        window.BindKey(Key.Digit2, options[1].button);
        return root;
    }
}
