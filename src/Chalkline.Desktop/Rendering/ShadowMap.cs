using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>The depth of the shadow casters as the key light sees them. It stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    private const int Size = 1536;

    public ShadowMap(GL gl)
    {
        var depth = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToBorder);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToBorder);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1f, 1f, 1f, 1f]);
        gl.ActiveTexture(TextureUnit.Texture0);

        Target = new(gl.GenFramebuffer(), 0, 0, Size, Size);
        Target.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public RenderTarget Target { get; }

    /// <summary>From the world into the light's box. It moves in whole texels, so shadows do not crawl as it follows the play.</summary>
    public static Matrix4x4 ProjectionFor(Lighting lighting)
    {
        var toLight = Quaternion.Facing(lighting.KeyDirection).Inverted;
        var texel = 2f * lighting.ShadowRadius / Size;
        var center = Vector3.Round(toLight * lighting.ShadowCenter / texel) * texel;
        return Matrix4x4.CreateFromQuaternion(toLight) * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(new Vector3(1f, 1f, 0.5f) / lighting.ShadowRadius);
    }
}
