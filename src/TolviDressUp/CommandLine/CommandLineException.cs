/*
 * Carries the message for a command line that the parser refuses.
 */
namespace TolviDressUp.CommandLine;

public sealed class CommandLineException(string message) : Exception(message);
