/*
 * Exits with the code the tool commands return, printing UTF-8 without a byte-order mark.
 */
using System.Text;

Console.OutputEncoding = new UTF8Encoding(false);
return Hedgerow.Tools.ToolCommands.Run(args, Console.Out);
