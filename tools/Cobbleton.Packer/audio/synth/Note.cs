namespace Cobbleton.Packer;

/// <param name="Start">In seconds, like <paramref name="Length"/>.</param>
/// <param name="Pitch">In semitones; 60 is middle C.</param>
internal readonly record struct Note(double Start, float Length, float Pitch, float Velocity)
{
    public const int MIDDLE_C = 60;
    public const float MIDDLE_C_HERTZ = 261.6256f;

    public float Hertz => MIDDLE_C_HERTZ * float.Exp2((Pitch - MIDDLE_C) / 12);
}

/// <summary>The notes of one instrument and their place in the mix.</summary>
/// <param name="Level">Decibels of its loudest moment, relative to the other tracks.</param>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Wet">A factor on its share of the reverberation.</param>
internal sealed record Track(Patch Patch, List<Note> Notes, float Level, float Pan, float Wet);

/// <summary>A sound ready to be rendered.</summary>
/// <param name="Level">Its loudness in decibels below full scale.</param>
/// <param name="Room">Seconds in which the reverberation dies.</param>
/// <param name="LoopLength">In seconds; 0 for a sound that ends.</param>
internal sealed record Composition(IReadOnlyList<Track> Tracks, float Level, float Reverb, float Room, double LoopLength);
