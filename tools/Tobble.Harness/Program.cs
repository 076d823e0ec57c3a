/*
 * Runs the job that Sandbox writes to standard input, and exits with its result.
 */
using Tobble.Harness;

return SandboxJob.RunFrom(Console.In);
