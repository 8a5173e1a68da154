/*
 * Ties resource paths to the builders that make the shell's objects. The three managers end in
 * Attach, which puts one behaviour on a scene object of its own, while the loading panel brings
 * its own builder.
 */
using Juicefall.Engine.Audio;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core.Templates;

/// <summary>The shell's templates: the audio manager with its sound list, the scene hand-over, the loading panel.</summary>
public static class CoreTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(AudioManager.TemplatePath, MakeAudioManager);
        resources.RegisterTemplate(DataSceneManager.TemplatePath, e => Manager<DataSceneManager>(e));
        resources.RegisterTemplate(Options.OptionsManager.TemplatePath, e => Manager<Options.OptionsManager>(e));
        resources.RegisterTemplate(LoadingPanelController.ScreenPath, LoadingPanelScreen.Build);
    }

    static SceneObject MakeAudioManager(Juicefall.Engine.Engine engine)
    {
        var manager = new AudioManager();
        // The sound list is filled before Attach, so it is complete by the time the manager
        // becomes a component.
        foreach (var name in GameSounds.Names) manager.sound.Add(Entry(name));
        return Attach(engine, manager);
    }

    static Sound Entry(string name)
    {
        // This one answer sets volume, loop and channel together: music loops at 0.6 on the Music
        // channel, other sounds play at 1 without looping.
        var music = GameSounds.IsMusic(name);
        return new Sound
        {
            clipName = name,
            clip = name,
            volume = music ? 0.6f : 1f,
            loop = music,
            channel = music ? AudioChannel.Music : AudioChannel.Sound,
        };
    }

    static SceneObject Manager<T>(Juicefall.Engine.Engine engine) where T : Behaviour, new() => Attach(engine, new T());

    static SceneObject Attach(Juicefall.Engine.Engine engine, Behaviour manager)
    {
        // The run-time type gives the name, so an AudioManager passed as Behaviour still yields
        // "AudioManager".
        var obj = new SceneObject(engine, manager.GetType().Name);
        obj.AddComponent(manager);
        return obj;
    }
}
