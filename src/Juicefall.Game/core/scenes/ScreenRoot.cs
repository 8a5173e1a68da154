using Juicefall.Engine.Cameras;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Core.Scenes;

/// <summary>
/// What every scene starts with: a fresh camera, and a UI canvas holding the window layer, with its focus ring, and
/// the saved-game banner over it.
/// </summary>
public static class ScreenRoot
{
    public static WindowLayer Create(Juicefall.Engine.Engine engine, string canvasName)
    {
        engine.Camera = new Camera(engine.Random);
        Options.OptionsManager.Existing?.ApplyShake();
        var canvas = new SceneObject(engine, canvasName, new RectTransform());
        canvas.AddComponent<UiCanvas>();
        var layerRect = new RectTransform();
        var layerObject = new SceneObject(engine, nameof(WindowLayer), layerRect);
        layerObject.SetParent(canvas);
        layerRect.Stretch();
        var layer = layerObject.AddComponent<WindowLayer>();
        layer.FocusRing.Sprite = engine.Resources.LoadSprite(HomeSprites.FocusRing);
        layer.FocusRing.Border = HomeSprites.FocusRingBorder;
        ProfileBannerView.Build(engine);
        return layer;
    }
}
