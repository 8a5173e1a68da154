/*
 * Checks how the audio manager turns sound names into calls on the audio backend. Rig supplies a
 * host whose backend writes down each play and stop, and Make supplies a manager with a chosen
 * list. A manager needs one frame before it can play, since its first frame builds a child object
 * for each entry, so the tests run a frame before the requests they expect to hear.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Templates;
using Juicefall.Testing;
using Juicefall.Testing.Audio;

namespace Juicefall.Game.Tests.Core;

public class AudioManagerTests
{
    sealed class Rig : IDisposable
    {
        /// <summary>
        /// The backend is given the clip names used here, and its Calls list is what the tests
        /// compare.
        /// </summary>
        public readonly RecordingAudioBackend Audio = new(["A", "B", GameSounds.MainMenu, GameSounds.FruitImpact1]);
        public readonly HeadlessHost Host;

        public Rig()
        {
            Host = new HeadlessHost(new EngineOptions { Audio = Audio });
            Host.Engine.SceneManager.Register("A", _ => { });
            Host.Engine.SceneManager.LoadScene("A");
        }

        /// <summary>A manager whose list holds these clip names, each playing the clip of the same name unless given.</summary>
        public AudioManager Make(params (string Name, string Clip)[] entries)
        {
            // Instance builds the manager from this template, so the template has to be registered
            // before Instance is read below.
            Host.Engine.Resources.RegisterTemplate(AudioManager.TemplatePath, e =>
            {
                var manager = new AudioManager();
                foreach (var (name, clip) in entries) manager.sound.Add(new Sound { clipName = name, clip = clip });
                var obj = new SceneObject(e, "audio");
                obj.AddComponent(manager);
                return obj;
            });
            return AudioManager.Instance!;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void RequestsBeforeTheFirstFrameDoNothingAndThenEachEntryHasItsPlayer()
    {
        using var rig = new Rig();
        var manager = rig.Make(("A", "A"), ("B", "B"));
        // No player exists before the first frame. The request is dropped, not kept for later, as
        // the call list further down starts with B.
        manager.PlaySound("A");
        Assert.Empty(rig.Audio.Calls);

        rig.Host.RunFrames(1);
        var children = manager.SceneObject.Children;
        Assert.Equal(["Sound_0_A", "Sound_1_B"], children.Select(c => c.Name));
        manager.PlaySound("B");
        manager.PlaySound("B"); // a playing entry restarts
        manager.StopSound("B");
        // The second play of B first stops the running one, which gives the "stop B" in the
        // middle.
        Assert.Equal(["play B", "stop B", "play B", "stop B"], rig.Audio.Calls);
    }

    [Fact]
    public void OnlyTheFirstEntryOfANameIsUsedAndUnknownNamesDoNothing()
    {
        using var rig = new Rig();
        var manager = rig.Make(("Hit", "A"), ("Hit", "B"));
        rig.Host.RunFrames(1);
        manager.PlaySound("Hit");
        // Names are matched with their case, so "hit" does not find "Hit".
        manager.PlaySound("hit");
        manager.PlaySound("Missing");
        manager.StopSound("Missing");
        // "A" is the clip of an entry here but not an entry's name, and the lookup goes by name
        // only.
        manager.PlayBGM("A");
        manager.StopSound("Hit");
        Assert.Equal(["play A", "stop A"], rig.Audio.Calls);
    }

    [Fact]
    public void TheGameListHasEveryNameOnceWithMusicLooping()
    {
        using var rig = new Rig();
        // Registers the game's own manager template, so this test looks at the real list and does
        // not use Make.
        CoreTemplates.Register(rig.Host.Engine);
        var manager = AudioManager.Instance!;
        Assert.Equal(GameSounds.Names, manager.sound.Select(s => s.clipName));
        Assert.Equal(GameSounds.Names.Count, GameSounds.Names.Distinct().Count());
        // Assert.All passes on an empty list, so NonEmpty guards against a check that looked at
        // nothing.
        Assert.All(Expect.NonEmpty(manager.sound), s => Assert.Equal(GameSounds.IsMusic(s.clipName), s.loop));
        rig.Host.RunFrames(1);
        manager.PlaySound(GameSounds.FruitImpact1);
        // Starting the music leaves the effect playing: no stop is recorded between the two.
        manager.PlaySound(GameSounds.MainMenu);
        Assert.Equal(["play FruitImpact1", "play MainMenu"], rig.Audio.Calls);
    }
}
