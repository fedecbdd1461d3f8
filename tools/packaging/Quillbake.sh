#!/bin/sh
# Starts the build of the game for this Mac's processor, which lies in a folder named as uname names it.
exec "$(dirname "$0")/$(uname -m)/Quillbake.Desktop" "$@"
