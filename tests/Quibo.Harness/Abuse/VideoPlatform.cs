namespace Quibo.Harness;

/// <summary>A native layer that always has a video ready, and plays it between two frames: mostly to its end.</summary>
internal sealed class VideoPlatform(Random random) : INativePlatform
{
    public void Command(int action, string param, int callbackTag)
    {
        if (action == YXUtils.ACTION_VOID_ADCOLONY_PLAY_VIDEO)
            MainThread.Post(Play);
    }

    public string Query(int action, string param) => action == YXUtils.ACTION_RETSTR_ADCOLONY_IS_READY ? "1" : "";

    private void Play()
    {
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
        if (!random.OneIn(4))
            RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD, tag: 1);
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
    }
}
