in vec2 vUv;
out vec4 pixel;

uniform sampler2D noise;
uniform vec4 _ZenithColor;
uniform vec4 _HorizonColor;
uniform vec4 _GroundColor;
uniform vec4 _SunColor;
uniform vec4 _SunDirection;
uniform vec4 _CloudColor;
uniform float _Clouds;

void main()
{
    vec3 direction = normalize((clipToDirection * vec4(vUv * 2.0 - 1.0, 1.0, 1.0)).xyz);
    float height = max(direction.y, 0.0);
    float haze = (1.0 - height) * (1.0 - height);
    vec3 color = mix(_ZenithColor.rgb, _HorizonColor.rgb, haze * haze);

    float fromSun = 1.0 - dot(direction, normalize(_SunDirection.xyz));
    float halo = 0.45 / (1.0 + fromSun * 350.0) + 0.22 / (1.0 + fromSun * 14.0);
    color += _SunColor.rgb * halo * (1.15 - color);

    // The clouds lie on a sheet overhead; they are thick and shaded in the middle, and bright where they thin out.
    vec4 sheet = texture(noise, direction.xz / (height + 0.3) * vec2(0.3, 0.24) + time * vec2(0.002, 0.0006), -1.0);
    float thickness = sheet.b - (0.8 - 0.45 * _Clouds) - 0.12 * height;
    float cover = smoothstep(0.0, 0.085, thickness) * smoothstep(0.01, 0.1, height) * min(_Clouds * 10.0, 0.93);
    vec3 underside = _CloudColor.rgb * mix(_HorizonColor.rgb, _ZenithColor.rgb, 0.3);
    float shaded = saturate(thickness * 2.2 - 0.1 + (0.5 - sheet.g) * 0.7);
    vec3 cloud = mix(_CloudColor.rgb, underside, 0.7 * shaded) + _SunColor.rgb * halo * 0.3;

    float disc = fadeOut(0.0004, 0.00055, fromSun) * (1.0 - cover) * step(0.0, direction.y);
    color = mix(color, cloud, cover) + _SunColor.rgb * disc;
    pixel = vec4(mix(color, _GroundColor.rgb, saturate(-direction.y * 12.0)), MarkPlain + disc * 0.5 * peak(_SunColor.rgb));
}
