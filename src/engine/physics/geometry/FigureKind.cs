namespace Tarvolo.Engine;

internal enum FigureKind
{
    /// <summary>An open path. With a radius, one point makes a circle and two make a capsule.</summary>
    Line,

    /// <summary>A closed path, hollow inside.</summary>
    Loop,

    /// <summary>Closed paths and what lies within an odd number of them.</summary>
    Area,
}
