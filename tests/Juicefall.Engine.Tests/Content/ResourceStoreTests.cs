/*
 * Checks how an engine's resource store answers requests: a missing sprite or template gives null
 * and is logged once, and a folder query returns only the templates below that folder.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Content;

public class ResourceStoreTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)] // an engine that draws nothing has no pictures to miss
    public void AMissingResourceIsLoggedOnceAndAMissingSpriteOnlyWhereSomethingIsDrawn(bool render, int logged)
    {
        using var host = new HeadlessHost(new EngineOptions { Render = render });
        var resources = host.Engine.Resources;
        // The second pass repeats both misses and must add no log lines: the total stays 2 when
        // rendering and 1, the template, when not.
        for (var i = 0; i < 2; i++)
        {
            Assert.Null(resources.LoadSprite("nowhere"));
            Assert.Null(resources.LoadTemplate("Prefabs/Nowhere"));
        }
        Assert.Equal(logged, host.Engine.Log.Recent.Count);
        Assert.Contains(host.Engine.Log.Recent, line => line.Contains("'Prefabs/Nowhere'"));
    }

    [Fact]
    public void AllTemplatesOfAFolderAreFoundAndNoOthers()
    {
        using var host = new HeadlessHost();
        var resources = host.Engine.Resources;
        // Prefabs/SkillBook begins like the folder but lacks its slash, so it must not be found.
        foreach (var path in new[] { "Prefabs/Skill/Skill-2", "Prefabs/Skill/Skill-10", "Prefabs/SkillBook", "Prefabs/Enemy/Enemy1" })
            resources.RegisterTemplate(path, e => new SceneObject(e, "x"));
        var found = resources.LoadAllTemplates("Prefabs/Skill/").ConvertAll(t => t.Path);
        // Sorting frees the check from the store's own order; ordinal comparison puts Skill-10
        // before Skill-2.
        found.Sort(StringComparer.Ordinal);
        Assert.Equal(["Prefabs/Skill/Skill-10", "Prefabs/Skill/Skill-2"], found);
        Assert.Empty(resources.LoadAllTemplates("Prefabs/Hero/"));
    }
}
