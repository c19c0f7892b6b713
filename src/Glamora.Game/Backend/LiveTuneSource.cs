/*
 * Numbers three sources explicitly; None, being zero, is the default value.
 */
namespace Glamora.Game.Backend;

public enum LiveTuneSource
{
    None = 0,
    Remote = 1,
    Runtime = 2,
}
