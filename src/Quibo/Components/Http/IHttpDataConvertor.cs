namespace Korvo;

/// <summary>Turns packages into request bodies, and answers into packages.</summary>
public interface IHttpDataConvertor
{
    byte[] ConvertSendNetDataToBytes(HttpSendPackage sendNetPackageJson, Dictionary<string, string>? headers);

    /// <summary>Fills the answer package and returns it.</summary>
    HttpRevPackage? FillRevNetData(
        HttpRevPackage? relevantRevPackage, string revNetPackageJson, IReadOnlyDictionary<string, string> headers);
}
