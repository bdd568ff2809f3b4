namespace Quenbury.Engine.Audio;

/// <summary>Where players send their sound. A world that has none among its services is silent.</summary>
public interface IAudioOutput
{
    /// <summary>Gets a clip ready ahead of time, so that it does not sound late when first played.</summary>
    void Preload(AudioClip clip);

    /// <summary>Starts a clip from its beginning, in place of whatever the same source was sounding.</summary>
    void Play(object source, AudioClip clip, float volume, bool loop, int priority);

    void SetVolume(object source, float volume);

    void Stop(object source);
}
