/*
 * Passes the arguments and console writers to PackageCommand.Run and exits with its code.
 */
using TolviDressUp.Content;

return PackageCommand.Run(args, Console.Out, Console.Error);
