using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Engine.UI;

/// <summary>
/// Opacity and interactivity for a whole subtree: everything below is drawn with its alpha multiplied by
/// <see cref="Alpha"/> (a subtree at 0 is neither drawn nor hit), and buttons below do nothing while
/// <see cref="Interactable"/> is false. With <see cref="BlocksRaycasts"/> false the pointer passes through.
/// </summary>
public sealed class CanvasGroup : Behaviour, IFadeTarget
{
    float alpha = 1f;

    /// <summary>Opacity of the subtree, 0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether buttons, sliders and lists below answer the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether pictures below can be hit by the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when some enabled group on the object or above it turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var node = obj; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true, Interactable: false }) return false;
        }
        return true;
    }
}
