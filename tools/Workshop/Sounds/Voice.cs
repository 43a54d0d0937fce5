namespace Craterfall.Workshop;

/// <summary>
/// An instrument: its sample at a phase of the fundamental (radians) and a time into the note (seconds).
/// </summary>
internal delegate double Voice(double phase, double time);
