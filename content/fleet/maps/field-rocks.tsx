<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" name="field-rocks" tilewidth="64" tileheight="48" tilecount="4" columns="0">
 <grid orientation="isometric" width="64" height="32"/>
 <tile id="0">
  <image source="../../../build/content/tiles/fb_rock_0.png" width="64" height="48"/>
 </tile>
 <tile id="1">
  <image source="../../../build/content/tiles/fb_rock_1.png" width="64" height="48"/>
 </tile>
 <tile id="2">
  <image source="../../../build/content/tiles/fb_rock_2.png" width="64" height="48"/>
 </tile>
 <tile id="3">
  <image source="../../../build/content/tiles/fb_wreck.png" width="64" height="48"/>
 </tile>
</tileset>
