using Juicefall.Engine.Hosting;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Scenes;
using Juicefall.Game.Home.Templates;

namespace Juicefall.Game.Tests.Home;

/// <summary>A headless engine with the popup templates and a window layer to open them on.</summary>
sealed class PopupFixture : IDisposable
{
    public PopupFixture()
    {
        PopupTemplates.Register(Host.Engine);
        Layer = ScreenRoot.Create(Host.Engine, "Canvas");
    }

    public HeadlessHost Host { get; } = new();
    public WindowLayer Layer { get; }

    public T Open<T>(string screenId, object properties) where T : WindowController =>
        (T)Layer.OpenWindow(screenId, properties)!;

    public void Dispose() => Host.Dispose();
}
