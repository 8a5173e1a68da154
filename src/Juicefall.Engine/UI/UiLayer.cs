using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI;

public sealed class UiLayer
{
    internal UiLayer(Engine engine) { }

    internal void Update() { }

    internal void Render(RenderQueue queue) { }
}
