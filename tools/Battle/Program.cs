/*
 * Hands the arguments and both console writers to BattleTool.Run, whose result becomes the process
 * exit code.
 */
using LaneCross.Tools.Battle;

return BattleTool.Run(args, Console.Out, Console.Error);
