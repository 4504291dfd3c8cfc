/*
 * Lets states leave values for one another under string names, with a separate dictionary for each
 * value type. A setter adds or overwrites and returns the value it stored; a getter answers with
 * the caller's default when the name is absent, and does not store that default. Clear on the
 * machine leaves these values in place, so states added afterwards still read them.
 */
namespace Korvo;

// Named values that the states share. Each kind has its own names.
public sealed partial class LiteSM
{
    private readonly Dictionary<string, int> mIntParams = [];
    private readonly Dictionary<string, float> mFloatParams = [];
    private readonly Dictionary<string, long> mLongParams = [];
    private readonly Dictionary<string, bool> mBoolParams = [];
    private readonly Dictionary<string, string> mStringParams = [];
    private readonly Dictionary<string, Vector3> mVec3Params = [];
    private readonly Dictionary<string, SceneObject?> mSceneObjParams = [];

    public int SetIntParam(string paramName, int v) => mIntParams[paramName] = v;

    /// <summary>
    /// After SetIntParam("hp", 3) this gives 3 for "hp" whatever the default, while
    /// GetFloatParam("hp", 1) still gives 1.
    /// </summary>
    public int GetIntParam(string paramName, int defaultInt) => mIntParams.GetValueOrDefault(paramName, defaultInt);

    public float SetFloatParam(string paramName, float v) => mFloatParams[paramName] = v;

    public float GetFloatParam(string paramName, float defaultfloat) => mFloatParams.GetValueOrDefault(paramName, defaultfloat);

    public long SetLongParam(string paramName, long v) => mLongParams[paramName] = v;

    public long GetLongParam(string paramName, long defaultLong) => mLongParams.GetValueOrDefault(paramName, defaultLong);

    public bool SetBoolParam(string paramName, bool v) => mBoolParams[paramName] = v;

    public bool GetBoolParam(string paramName, bool defaultBool) => mBoolParams.GetValueOrDefault(paramName, defaultBool);

    public string SetStringParam(string paramName, string v) => mStringParams[paramName] = v;

    public string GetStringParam(string paramName, string defaultString) =>
        mStringParams.GetValueOrDefault(paramName, defaultString);

    public Vector3 SetVec3Param(string paramName, Vector3 v) => mVec3Params[paramName] = v;

    /// <summary>
    /// If the caller passes no default, an absent name reads the same as a stored zero vector.
    /// </summary>
    public Vector3 GetVec3Param(string paramName, Vector3 defaultVec3 = default) =>
        mVec3Params.GetValueOrDefault(paramName, defaultVec3);

    public SceneObject? SetSceneObjParam(string paramName, SceneObject? v) => mSceneObjParams[paramName] = v;

    /// <summary>
    /// A name set to null yields null, not the default, because the key is present.
    /// </summary>
    public SceneObject? GetSceneObjParam(string paramName, SceneObject? defaultObj = null) =>
        mSceneObjParams.GetValueOrDefault(paramName, defaultObj);
}
