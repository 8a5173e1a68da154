using Juicefall.Engine;
using Juicefall.Engine.Content;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Templates;

namespace Juicefall.Game.Tests.Data;

/// <summary>A headless engine over a temporary resource folder that the test fills with CSV files.</summary>
public sealed class DataFixture : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-data-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost host;

    public DataFixture()
    {
        Directory.CreateDirectory(root);
        host = new HeadlessHost(new EngineOptions { ResourceRoot = root });
        Engine.SceneManager.Register("A", _ => { });
        Engine.SceneManager.Register("B", _ => { });
        Engine.SceneManager.LoadScene("A");
        DataTemplates.Register(Engine);
    }

    public Juicefall.Engine.Engine Engine => host.Engine;

    public ObjectDataManager Registry => ObjectDataManager.Instance!;

    public LoadResourcesController Loader => LoadResourcesController.Instance;

    /// <summary>Writes content/Resources/&lt;path&gt;.csv; lines are joined with LF.</summary>
    public void Write(string path, params string[] lines)
    {
        var file = Path.Combine(root, path + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n", lines));
    }

    /// <summary>The table built from the given lines, as the asset loader builds it from a file.</summary>
    public static T Table<T>(string path, params string[] lines) where T : ITextTable, new()
    {
        var table = new T();
        table.LoadTextAsset(new TextAsset(path, string.Join("\n", lines)));
        return table;
    }

    public void ChangeScene(string name) => Engine.SceneManager.LoadScene(name);

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
