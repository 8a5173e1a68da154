using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Content;

public class ResourceStoreTests
{
    [Fact]
    public void AllTemplatesOfAFolderAreFoundAndNoOthers()
    {
        using var host = new HeadlessHost();
        var resources = host.Engine.Resources;
        foreach (var path in new[] { "Prefabs/Skill/Skill-2", "Prefabs/Skill/Skill-10", "Prefabs/SkillBook", "Prefabs/Enemy/Enemy1" })
            resources.RegisterTemplate(path, e => new SceneObject(e, "x"));
        var found = resources.LoadAllTemplates("Prefabs/Skill/").ConvertAll(t => t.Path);
        found.Sort(StringComparer.Ordinal);
        Assert.Equal(["Prefabs/Skill/Skill-10", "Prefabs/Skill/Skill-2"], found);
        Assert.Empty(resources.LoadAllTemplates("Prefabs/Hero/"));
    }
}
