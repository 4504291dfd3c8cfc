namespace Quibo.Frame;

/// <summary>
/// A platform's side of the bridge: it takes an action code of <see cref="YXUtils"/> and one parameter. It reports back
/// through <see cref="YXApplication.Native_Callback"/>, on the main thread.
/// </summary>
public interface INativePlatform
{
    /// <param name="callbackTag">The tag that the report of the command's result is to carry.</param>
    void Command(int action, string param, int callbackTag = 0);

    string Query(int action, string param);
}
