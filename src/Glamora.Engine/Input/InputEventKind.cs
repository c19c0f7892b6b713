/*
 * Tells Pointer and Keyboard which events change their state.
 */
namespace Glamora.Engine.Input;

public enum InputEventKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text }
