namespace Quibo.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Presses something that opens or closes a dialog, and waits until the dialog has stopped moving.</summary>
    public void TapAndSettle(string path)
    {
        Tap(path);
        Advance(0.5);
    }

    /// <summary>Presses a button that asks the native platform for a video, which a platform then plays.</summary>
    public void TapForNativeVideo(string path, bool watchesToEnd = true)
    {
        var platform = RecordingPlatform.Attach();
        platform.Answers[YXUtils.ACTION_RETSTR_ADCOLONY_IS_READY] = "1";
        Tap(path);
        if (platform.ParamsOf(YXUtils.ACTION_VOID_ADCOLONY_PLAY_VIDEO).Count != 1)
            throw new InvalidOperationException($"\"{path}\" did not ask for a video.");

        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
        if (watchesToEnd)
            RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_REWARD, tag: 1);
        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
        Step();
    }
}
