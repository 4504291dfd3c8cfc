namespace Quibo.Components;

/// <summary>A component with neither state nor behaviour.</summary>
public sealed class KVScratch : Component;

/// <summary>The companion of <see cref="KVScratch"/>, and as empty.</summary>
public sealed class KVScratchRender;
