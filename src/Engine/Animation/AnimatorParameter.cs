/*
 * Declares a controller parameter, whose default seeds each new playback.
 */
namespace LaneCross.Engine;

/// <summary>
/// AddParameter throws on a repeated Name.
/// </summary>
public readonly record struct AnimatorParameter(string Name, AnimatorParameterType Type, bool DefaultValue);
