namespace Velmora.Engine.Net;

/// <summary>
/// How far a running transfer has read its data, from 0 to 1. The reader writes it from its worker;
/// the caller reads it once a frame. Data of unknown length stays at 0 until the transfer ends.
/// </summary>
public sealed class TransferProgress
{
    private float _fraction;

    public float Fraction => Volatile.Read(ref _fraction);

    public void Report(long read, long? length)
    {
        if (length is not > 0) return;
        Volatile.Write(ref _fraction, Math.Clamp((float)((double)read / length.Value), 0f, 1f));
    }

    public void Finish() => Volatile.Write(ref _fraction, 1f);
}
