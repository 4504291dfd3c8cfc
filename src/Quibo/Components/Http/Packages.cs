using System.Globalization;
using System.Text.Json;

namespace Korvo;

/// <summary>The base of every message that goes to a server or comes from one.</summary>
public class INetPackage
{
    public virtual string? ToJson() => null;

    /// <summary>Fills the package from a document. The base has nothing to fill.</summary>
    public virtual void SerializeFromJson(JsonElement jsonData) { }

    public virtual void SerializeFromJson(string jsonString) => SerializeFromJson(JsonElement.Parse(jsonString));
}

/// <summary>A package whose values arrive as text. A text that does not parse is thrown at the caller.</summary>
public class StringConvertPackege : INetPackage
{
    public virtual string To_string(string text) => text;

    public virtual double To_double(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public virtual float To_float(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public virtual bool To_bool(string text) => bool.Parse(text);

    public virtual byte To_byte(string text) => byte.Parse(text, CultureInfo.InvariantCulture);

    public virtual long To_long(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public virtual int To_int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A message of the <see cref="HttpManager"/>.</summary>
public class HttpPackage : StringConvertPackege
{
    /// <summary>The message's path on the server.</summary>
    public virtual string MessageAPI => "Unknown";
}

/// <summary>A request.</summary>
public class HttpSendPackage : HttpPackage
{
    /// <summary>The package that receives the answer.</summary>
    public virtual HttpRevPackage? RelevantRevPackage => null;
}

/// <summary>An answer.</summary>
public class HttpRevPackage : HttpPackage;

/// <summary>Fields that several messages share.</summary>
public class HttpPublicPackage : StringConvertPackege;

/// <summary>A message for a socket. The <see cref="Connector"/> itself carries only bytes.</summary>
public class SocketPackage : INetPackage;
