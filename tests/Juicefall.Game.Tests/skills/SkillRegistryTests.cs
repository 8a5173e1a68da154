/*
 * Compares SkillRegistry with the real content folder, loaded through a headless engine host. The
 * constructor builds a fresh host for each test, loads an empty scene, then registers the data and
 * skill templates that the tests look up; Dispose shuts the host down. A new skill therefore needs
 * its table entry, registry line, templates and icon together.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Tests.Skills;

/// <summary>The registry against the shipped skill table: a skill in one and not the other is a forgotten line.</summary>
public sealed class SkillRegistryTests : IDisposable
{
    readonly HeadlessHost host;

    public SkillRegistryTests()
    {
        // Stops with a clear error instead of letting every test fail on missing tables.
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        host = new HeadlessHost(new EngineOptions { ResourceRoot = shipped });
        host.Engine.SceneManager.Register("A", _ => { });
        host.Engine.SceneManager.LoadScene("A");
        DataTemplates.Register(host.Engine);
        SkillTemplates.Register(host.Engine);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryShippedSkillHasALineAndEveryLineAShippedSkill()
    {
        var shipped = ObjectDataManager.Instance!.SkillCollection!.listSkills.Select(skill => skill.id).Order().ToArray();
        // Two empty lists would compare equal below, so an unloaded collection must fail here.
        Assert.NotEmpty(shipped);
        // Both sides are sorted but not made distinct, so a duplicated id fails too.
        Assert.Equal(shipped, SkillRegistry.Entries.Select(entry => entry.Id).Order().ToArray());
    }

    [Fact]
    public void EachLineReadsItsTableWithItsOwnKindAndNamesARegisteredEffect()
    {
        foreach (var entry in SkillRegistry.Entries)
        {
            var data = LoadResourcesController.Instance.LoadDataConfigSkillById(entry.Id);
            Assert.NotNull(data);
            // IsType demands the exact class; a derived one fails.
            Assert.IsType(entry.NewData().GetType(), data);
            Assert.True(host.Engine.Resources.HasTemplate(SkillTemplates.PathOf(entry.Id)), $"skill {entry.Id}");
            if (entry.EffectPath != null) Assert.True(host.Engine.Resources.HasTemplate(entry.EffectPath), entry.EffectPath);
        }
    }

    [Fact]
    public void NoTwoSkillsShareAnIcon()
    {
        var icons = SkillRegistry.Entries.Select(entry => entry.Icon).ToList();
        Assert.Equal(icons.Count, icons.Distinct().Count());
        // A star is refused even when just one skill uses it.
        Assert.DoesNotContain(icons, icon => icon.Glyph == IconGlyph.Star);
    }
}
