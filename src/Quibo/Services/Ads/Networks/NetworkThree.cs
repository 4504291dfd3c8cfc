namespace Quibo.Services;

/// <summary>
/// Advertising network 3. Each of its adverts serves one placement once, and reports only while its object lives.
/// </summary>
public static class NetworkThree
{
    public static HouseAd Create(AdFormat format, string placement, SceneObject boundTo) =>
        new(format) { Unit = placement, BoundTo = boundTo };
}
