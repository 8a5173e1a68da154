namespace Juicefall.Engine.Animation;

/// <summary>Kinds of callbacks a track entry raises.</summary>
internal enum TrackEntryEvent
{
    Start,
    Complete,
    End,
    Event,
}
