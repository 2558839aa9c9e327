// What FoxRig.cs says of the pose besides its bones.
uniform vec4 parameters[7];

#define blink parameters[0].xy // Left eye, right eye.
#define gaze parameters[0].zw
#define smile parameters[1].x
#define brows parameters[1].y
#define jaw parameters[1].z
#define dirt parameters[1].w
#define leftPaw parameters[2] // Centre and radius, in model space.
#define rightPaw parameters[3]
#define flush parameters[4].x
#define wince parameters[4].y
#define queasy parameters[4].z
#define dizzy parameters[4].w
#define surprise parameters[5].x
#define pout parameters[5].y
#define grin parameters[5].z
#define plaque parameters[5].w
#define starry parameters[6].x
#define tears parameters[6].y
