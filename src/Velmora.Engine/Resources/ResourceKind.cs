namespace Velmora.Engine.Resources;

/// <summary>What a resource path is asked for; decides which file extensions can answer it.</summary>
public enum ResourceKind
{
    /// <summary>Any file but a sprite sidecar.</summary>
    Any,
    Text,
    Json,
    Bytes,
    Image,
    Sound,
}
