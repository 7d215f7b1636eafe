#!/usr/bin/env bash
# Makes the stand-in's sample clips. They are committed, so this only needs to run when they should change.
set -euo pipefail
cd "$(dirname "$0")/../src/Tavelo.StandIn/Media/Clips"

seconds=4 # Clip.Seconds tells the app the same.

# clip NAME SIZE TITLE COLOUR COLOUR PITCH: a title and a countdown over a turning gradient, with a rising chime.
clip() {
  local text="drawtext=font='Inter\:bold':fontcolor=white:x=(w-text_w)/2"
  ffmpeg -loglevel error -y \
    -f lavfi -i "gradients=size=$2:rate=24:c0=$4:c1=$5:x0=0:y0=0:x1=359:y1=359:speed=0.012" \
    -f lavfi -i "aevalsrc='0.25*exp(-6*mod(t,0.5))*sin(2*PI*$6*(1+mod(floor(2*t),4)/4)*t)':sample_rate=22050" \
    -vf "$text:text='$3':fontsize=60:y=h/2-60+40*exp(-4*t):alpha='min(1,0.3+2*t)',
         $text:text='%{eif\:ceil($seconds-t)\:d}':fontsize=40:y=h/2+40" \
    -t "$seconds" -c:v libx264 -preset veryslow -crf 27 -pix_fmt yuv420p -c:a aac -b:a 24k \
    -map_metadata -1 -fflags +bitexact -movflags +faststart "$1.mp4"
}

clip trailer 640x360 "Coming soon" 0x7C3AED 0xDB2777 330
clip advert-landscape 640x360 "Drink Fizz" 0x0E7490 0x22C55E 440
clip advert-portrait 360x640 "Drink Fizz" 0xEA580C 0xDB2777 392
