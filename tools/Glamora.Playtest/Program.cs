/*
 * Hands the arguments to PlaytestProgram and returns its exit code.
 */
using Glamora.Playtest;

return PlaytestProgram.Run(args);
