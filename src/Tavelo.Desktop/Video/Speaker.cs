namespace Tavelo.Desktop;

/// <summary>Plays a video's samples on the default audio device, or swallows them where there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = VideoDecoder.Channels,
            freq = VideoDecoder.SampleRate,
        };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
    }

    public bool HasSoundLeft => stream is not null && SDL_GetAudioStreamAvailable(stream) > 0;

    /// <summary>Any thread may call this.</summary>
    public void Queue(ReadOnlySpan<byte> samples)
    {
        if (stream is null) return;
        fixed (byte* start = samples) SDL_PutAudioStreamData(stream, (IntPtr)start, samples.Length);
    }

    /// <summary>Until this is called, samples only queue up.</summary>
    public void Start()
    {
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
