/*
 * Passes the arguments to DesktopProgram.Run, whose result becomes the exit code.
 */
using Glamora.Desktop.Startup;

return DesktopProgram.Run(args);
