/*
 * Binds the OpenGL functions that the renderer calls directly, with the constants they take and a
 * few helpers over them. The function pointers are looked up through GlLoader when the class is
 * initialised, so a window must be open before the first of them is used. The helpers work on
 * OpenGL's own global state: several bind a buffer or texture and leave it bound, and later calls
 * act on that binding. GlState builds its depth, culling and blending combinations on these calls
 * and hands the state back to Raylib afterwards.
 */
namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>The OpenGL 3.3 calls of the 3D view. Raylib lacks shadow samplers, multisampled targets and long indices.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These constants go to the driver unchanged, so their values must stay those of the OpenGL
    /// headers. Being compile-time constants, they can be read without setting off the function
    /// lookups below.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int RendererName = 0x1F01;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Needs a texture with mipmaps: GpuDevice sets it only after GenerateMipmap, as a texture
    /// without its smaller levels would be incomplete and sample as black.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    /// <summary>
    /// Has to be switched on before PolygonOffset has any effect on filled triangles.
    /// </summary>
    public const int PolygonOffsetFill = 0x8037;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// Either depth format makes CreateTexture describe its pixels as depth instead of colour.
    /// </summary>
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    /// <summary>
    /// Texture units are numbered consecutively from here, so unit 2 is Texture0 + 2, which is how
    /// Sample finds its unit.
    /// </summary>
    public const int Texture0 = 0x84C0;
    /// <summary>
    /// Set to CompareToTexture, this makes a depth texture return the result of a depth comparison
    /// instead of the stored depth, as a shadow sampler expects.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    /// <summary>
    /// This binding belongs to the bound vertex array, unlike that of ArrayBuffer. Binding an
    /// element buffer while another vertex array is bound changes that array's indices.
    /// </summary>
    public const int ElementBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int DynamicDraw = 0x88E8;
    public const int FramebufferBinding = 0x8CA6;
    public const int ReadFramebuffer = 0x8CA8;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    /// <summary>
    /// The two bits are flags for Clear and BlitFramebuffer and may be combined: depth and colour
    /// together are 0x4100.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;

    /// <summary>
    /// The pointers below are filled in once, when the class is initialised. If one lookup throws,
    /// the initialisation fails as a whole, and later uses of these fields throw a
    /// TypeInitializationException. Each signature must match the driver's function exactly, since
    /// neither the compiler nor the runtime checks the cast.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)GlLoader.Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)GlLoader.Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)GlLoader.Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)GlLoader.Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)GlLoader.Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)GlLoader.Find("glClearColor");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glDeleteVertexArrays");
    /// <summary>
    /// OpenGL's boolean is one byte, so callers pass 1 or 0 instead of a bool. The mask also
    /// governs Clear: while it is 0, clearing the depth buffer does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)GlLoader.Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)GlLoader.Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)GlLoader.Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)GlLoader.Find("glDrawBuffer");
    /// <summary>
    /// The nint is a byte offset into the bound element buffer, not an address in memory. GpuDevice
    /// passes 0 to start at the first index.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)GlLoader.Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)GlLoader.Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)GlLoader.Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)GlLoader.Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)GlLoader.Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)GlLoader.Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)GlLoader.Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)GlLoader.Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)GlLoader.Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)GlLoader.Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)GlLoader.Find("glGetIntegerv");
    /// <summary>
    /// Returns a pointer to text that the driver owns, ending in a zero byte. It must be copied
    /// into a string, as GlState does, and not freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)GlLoader.Find("glGetString");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)GlLoader.Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)GlLoader.Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)GlLoader.Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)GlLoader.Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlLoader.Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)GlLoader.Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)GlLoader.Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)GlLoader.Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)GlLoader.Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)GlLoader.Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)GlLoader.Find("glVertexAttribDivisor");
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call, so the right one must be
    /// bound first. The last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)GlLoader.Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)GlLoader.Find("glViewport");

    /// <summary>Makes one object with a call such as <see cref="GenBuffers"/>.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // The generate functions fill an array of names, and one local serves as an array of one.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address can be taken without pinning. The
    /// caller's own variable keeps the old name, which must not be used again. OpenGL ignores a
    /// name of 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Replaces the buffer's whole storage, whatever its earlier size, and leaves the buffer bound
    /// to the target. For an element buffer, the vertex array it belongs to must be bound
    /// beforehand.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // An empty span pins to null and has a size of 0, which leaves the buffer without
        // contents.
        fixed (T* first = data)
        {
            // The size is in bytes: ten records of 32 bytes make 320.
            BufferData(target, data.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Describes the bound buffer as records of floats, one attribute for each size.</summary>
    public static void Layout(int firstAttribute, bool perInstance, params ReadOnlySpan<int> sizes)
    {
        // Attributes take consecutive numbers: three sizes from attribute 4 onwards fill 4, 5 and
        // 6. These settings are stored in the bound vertex array, so it must be bound before this
        // call.
        for (var i = 0; i < sizes.Length; i++)
        {
            EnableVertexAttribArray(firstAttribute + i);
            // A divisor of 1 moves on to the next record once for each copy drawn; 0 moves on with
            // each vertex.
            VertexAttribDivisor(firstAttribute + i, perInstance ? 1 : 0);
        }

        Point(firstAttribute, 0, sizes);
    }

    /// <summary>Points attributes laid out as <see cref="Layout"/> does at the records of the bound buffer from a byte onwards.</summary>
    public static void Point(int firstAttribute, nint start, params ReadOnlySpan<int> sizes)
    {
        // The stride is the length of one whole record, so it must be known before the first
        // attribute is pointed. Sizes of 3, 3 and 2 floats give 32 bytes.
        var stride = 0;
        foreach (var size in sizes)
        {
            stride += size * sizeof(float);
        }

        // The step adds the size of the attribute just handled and only then moves i on. Sizes 3,
        // 3 and 2 thus land at offsets 0, 12 and 24.
        for (int i = 0, offset = 0; i < sizes.Length; offset += sizes[i++] * sizeof(float))
        {
            // A start of 64 with a stride of 32 skips two records, so drawing begins with the
            // third. The 0 turns off normalisation, which floats do not need.
            VertexAttribPointer(firstAttribute + i, sizes[i], Float, 0, stride, start + offset);
        }
    }

    /// <summary>
    /// Binds a texture to the unit from which a shader's sampler reads; the sampler's uniform must
    /// hold the same unit number.
    /// </summary>
    public static void Sample(int unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
        // Going back to unit 0 keeps later bindings, such as the one in CreateTexture, from
        // replacing the texture just placed in another unit.
        ActiveTexture(Texture0);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, int storage, ReadOnlySpan<byte> pixels = default)
    {
        // The texture stays bound because callers go on setting it up: GpuDevice makes mipmaps and
        // changes its filter and wrapping straight afterwards.
        var texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        // Without pixels the pointer is null, and the driver only reserves storage with undefined
        // contents. Otherwise the span must hold the full picture, width * height * 4 bytes for
        // Rgba8, as the driver reads that much without knowing the span's length.
        fixed (byte* first = pixels)
        {
            TexImage2D(Texture2D, 0, storage, width, height, 0, storage == Rgba8 ? Rgba : DepthComponent, UnsignedByte, first);
        }

        // OpenGL's default for shrinking expects mipmaps, and only level 0 exists here, so the
        // texture would not be usable without this line.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        // Clamping keeps the smooth filter from blending one edge with the opposite one.
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Picks one of two function pointers with the same signature, then calls it with the
    /// capability.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Has a software rasteriser's threads start on what has been asked for so far. They start only when told, or when
    /// something needs the pixels, so that otherwise they wait while the drawing thread sets up the rest of the frame.
    /// </summary>
    public static void StartDrawing()
    {
        // On a graphics card this does nothing. The answer is read from the driver once and kept.
        if (GlState.IsSoftware)
        {
            // Flush hands over the commands and returns without waiting for them, unlike Finish
            // below.
            Flush();
        }
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void WaitUntilDrawn() => Finish();
}
