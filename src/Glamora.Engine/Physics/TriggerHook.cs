/*
 * Tells components which change in a trigger contact they are hearing.
 */
namespace Glamora.Engine.Physics;

internal enum TriggerHook { Entered, Staying, Exited }
