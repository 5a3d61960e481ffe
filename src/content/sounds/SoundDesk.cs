using Vellorun.Game.App.Audio;

namespace Vellorun.Content.Sounds;

/// <summary>The sound slots and the music, for a scene that stays.</summary>
public static class SoundDesk
{
    /// <summary>Goes before the screen manager: it must hear of a new screen before that screen starts its own sounds.</summary>
    public static SceneObject Build()
    {
        var slots = Array.ConvertAll(Enum.GetValues<AudioClipType>(), slot => new SoundSource(Sfx.Slot(slot)));
        var music = new SoundSource(Music.Theme) { Loops = true };
        return new SceneObject("AudioManager", new AudioManager { sourceList = slots }).With(slots)
            .Holding(new SceneObject("Music", music, new BackgroundMusic(music)));
    }
}
