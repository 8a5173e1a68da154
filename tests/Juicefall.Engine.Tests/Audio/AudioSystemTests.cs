/*
 * Checks audio sources and the audio system against backends that make no sound. Most tests use
 * RecordingAudioBackend, where a voice lives until it is stopped or told to finish, so volumes,
 * pitches and restarts can be read back by voice number. A source is played, a setting or the
 * object's state is changed, and the backend's record shows what reached it. The last two tests
 * cover SilentAudioBackend itself, which ends unlooped sounds on its own.
 */
using Juicefall.Engine.Audio;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Testing.Audio;

namespace Juicefall.Engine.Tests.Audio;

public class AudioSystemTests
{
    /// <summary>
    /// The backend is returned beside the host so that a test can inspect it. Callers bind the host
    /// to a using variable, since the tuple itself does not dispose it.
    /// </summary>
    static (HeadlessHost Host, RecordingAudioBackend Backend) Make()
    {
        var backend = new RecordingAudioBackend();
        return (new HeadlessHost(new EngineOptions { Audio = backend }), backend);
    }

    [Fact]
    public void VolumesMultiplyByTheChannelMasterAndFollowItsChanges()
    {
        var (host, backend) = Make();
        using var _ = host;
        var root = new SceneObject("audio");
        var music = host.Engine.Audio.CreateSource("Sound_0_MainMenu", "MainMenu", root);
        music.Channel = AudioChannel.Music;
        music.Volume = 0.5f;
        music.Loop = true;
        var shot = host.Engine.Audio.CreateSource("Sound_1_BubbleGun0", "BubbleGun0", root);
        shot.Volume = 2f; // clamped to 1

        // The master is set before anything plays, so the first volumes already include it: music
        // is 0.5 x 0.5 = 0.25, and the clamped shot is 1 x 1.
        host.Engine.Audio.MusicVolume = 0.5f;
        music.Play();
        shot.Play();
        host.Engine.Audio.PlayOneShot("FruitImpact1", 0.5f);
        Assert.Equal(0.25f, backend.Live[music.Voice].Volume);
        Assert.Equal(1f, backend.Live[shot.Voice].Volume);

        // The changes must reach voices that are already playing: music becomes 0.5 x 1, the shot
        // 1 x 0.2 and the one-shot 0.5 x 0.2 = 0.1.
        host.Engine.Audio.SoundVolume = 0.2f;
        host.Engine.Audio.MusicVolume = 1f;
        Assert.Equal(0.5f, backend.Live[music.Voice].Volume);
        Assert.Equal(0.2f, backend.Live[shot.Voice].Volume);
        // The one-shot has no source to ask for its voice. The backend numbers voices from 0 in
        // playing order, so the third sound is voice 2.
        Assert.Equal(0.1f, backend.Live[2].Volume, 5); // the one-shot keeps its own 0.5

        // Muting sends volume 0 but keeps the voice alive, so the music goes on and returns at its
        // old volume.
        music.Mute = true;
        Assert.Equal(0f, backend.Live[music.Voice].Volume);
        Assert.True(music.IsPlaying);
        music.Mute = false;
        music.Pitch = 1.5f;
        Assert.Equal((0.5f, 1.5f, true), (backend.Live[music.Voice].Volume, backend.Live[music.Voice].Pitch, backend.Live[music.Voice].Loop));
        // CreateSource makes a child object under the given parent, named by its first argument
        // rather than by the clip.
        Assert.Equal(new[] { "Sound_0_MainMenu", "Sound_1_BubbleGun0" }, root.Children.Select(c => c.Name));
    }

    [Fact]
    public void PlayRestartsAndEndedSoundsAreForgottenAtTheNextFrame()
    {
        var (host, backend) = Make();
        using var _ = host;
        var source = new SceneObject("s").AddComponent<AudioSource>();
        source.Clip = "NukeImpact1";
        source.Play();
        var first = source.Voice;
        source.Play();
        // Playing again stops the old voice and takes a new one, hence two plays in the record.
        Assert.Contains(first, backend.Stopped);
        Assert.Equal(2, backend.Played.Count);

        // The backend ends the voice by itself. IsPlaying turns false at once, but the source
        // gives up its voice number, back to -1, when the next frame runs.
        backend.Finish(source.Voice);
        Assert.False(source.IsPlaying);
        host.RunFrames(1);
        Assert.Equal(-1, source.Voice);
        host.Engine.Audio.SoundVolume = 0.3f; // must not touch the ended voice
        Assert.Empty(backend.Live);
    }

    [Fact]
    public void SourcesPlayOnlyWhileActiveAndStartOnEachEnableWhenAsked()
    {
        var (host, backend) = Make();
        using var _ = host;
        var obj = new SceneObject("beam");
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = "ShaperBeam_Loop0";
        source.Loop = true;
        // Play on an inactive object is dropped, not remembered.
        source.Play();
        Assert.Empty(backend.Played);

        // From here enabling the object starts the sound. It is enabled twice, which gives the two
        // plays counted at the end; disabling or destroying the object stops the voice.
        source.PlayOnAwake = true;
        obj.SetActive(true);
        Assert.True(source.IsPlaying);
        obj.SetActive(false);
        Assert.False(source.IsPlaying);
        obj.SetActive(true);
        Assert.True(source.IsPlaying);
        obj.Destroy();
        Assert.Empty(backend.Live);
        Assert.Equal(2, backend.Played.Count);
    }

    [Fact]
    public void AMissingSoundIsLoggedOnceAndPlaysNothing()
    {
        var (host, backend) = Make();
        using var _ = host;
        var source = new SceneObject("s").AddComponent<AudioSource>();
        // RecordingAudioBackend reports this one name as absent. Sources and one-shots share the
        // check, so three attempts leave a single log line.
        source.Clip = "missing";
        source.Play();
        host.Engine.Audio.PlayOneShot("missing");
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(backend.Played);
        Assert.Single(host.Engine.Log.Recent, line => line.Contains("'missing'"));
    }

    [Fact]
    public void SilentBackendPlaysOneFrameAndLoopsUntilStopped()
    {
        // The names passed in are the sounds this backend is given to know; both are used below.
        using var host = new HeadlessHost(new EngineOptions { Audio = new SilentAudioBackend(new[] { "a", "b" }) });
        var obj = new SceneObject("s");
        var once = obj.AddComponent<AudioSource>();
        once.Clip = "a";
        var loop = obj.AddComponent<AudioSource>();
        loop.Clip = "b";
        loop.Loop = true;
        once.Play();
        loop.Play();
        Assert.True(once.IsPlaying && loop.IsPlaying);
        // Both sounds play right after the call; running frames ends the single one, while the
        // loop needs its Stop.
        host.RunFrames(3);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        loop.Stop();
        Assert.False(loop.IsPlaying);
        Assert.Equal(new[] { "a", "b" }, ((SilentAudioBackend)host.Engine.Audio.Backend).Played);
    }

    [Fact]
    public void SilentBackendKeepsOnlyTheLatestPlays()
    {
        var backend = new SilentAudioBackend();
        var extra = 5;
        // Plays five more than the record holds, so s0 to s4 drop out: the oldest entry left is s5
        // and the newest is the last one played.
        for (var i = 0; i < SilentAudioBackend.RecordedPlays + extra; i++) backend.Play("s" + i, 1f, 1f, false);
        Assert.Equal(SilentAudioBackend.RecordedPlays, backend.Played.Count);
        Assert.Equal("s" + extra, backend.Played[0]);
        Assert.Equal("s" + (SilentAudioBackend.RecordedPlays + extra - 1), backend.Played[^1]);
    }
}
