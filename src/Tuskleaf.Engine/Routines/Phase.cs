namespace Tuskleaf.Engine;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum Phase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
