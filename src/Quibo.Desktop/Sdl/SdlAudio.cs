using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quibo.Desktop;

/// <summary>The default sound device, fed from a mixer on SDL's audio thread. Without a device the game runs silently.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int FramesPerPull = 512;

    private Task _deviceWork;
    private bool _isAsleep;
    private GCHandle<Mixer> _mixer = new(new Mixer());
    private SDL_AudioStream* _stream;
    private volatile bool _isMissing;

    // A sound server can take long to answer, and the first frame must not wait for it.
    public SdlAudio() => _deviceWork = Task.Run(Open);

    public void Play(Voice voice)
    {
        if (!_isMissing)
            _mixer.Target.Play(voice);
    }

    /// <summary>Gives the device back, or takes it again. An open one wakes its thread dozens of times a second.</summary>
    public void SetAsleep(bool asleep)
    {
        if (asleep == _isAsleep || _isMissing)
            return;

        _isAsleep = asleep;
        _deviceWork = _deviceWork.ContinueWith(asleep ? _ => Close() : _ => Open(), TaskScheduler.Default);
    }

    public void Dispose()
    {
        _deviceWork.Wait();
        Close();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc Vector2[FramesPerPull];
        for (var frames = bytesWanted / sizeof(Vector2); frames > 0; frames -= FramesPerPull)
        {
            var count = Math.Min(frames, FramesPerPull);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Pull(new Span<Vector2>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(Vector2));
        }
    }

    // With no sound card, ALSA fills the console with its search for one.
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError() { }

    private void Close()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private void Open()
    {
        if (OperatingSystem.IsLinux())
            SilenceAlsa();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var mixer = GCHandle<Mixer>.ToIntPtr(_mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);

        _isMissing = _stream is null || !SDL_ResumeAudioStreamDevice(_stream);
        if (_isMissing)
            Log.Warning($"There is no sound device, so the game runs silently: {SDL_GetError()}");
    }
}
