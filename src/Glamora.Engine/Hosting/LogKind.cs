/*
 * Grades each line for Log.Written's listeners; Exception marks failures that nobody handled.
 */
namespace Glamora.Engine.Hosting;

public enum LogKind { Info, Warning, Error, Exception }
