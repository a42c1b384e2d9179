/*
 * Says how a shader's pixels join the picture beneath; a Shader is Opaque unless told otherwise.
 */
namespace Dovrenna.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
